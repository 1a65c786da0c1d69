namespace Norvell.Tivora.Zubbits;

/// <summary>Buttons that turn the pages of a pager, for whoever does not think of swiping. Each hides at its end.</summary>
sealed class PageArrows(ScrollViewSnapToTarget pager, Button previous, Button next) : Component
{
    /// <summary>The two buttons, at the ends of a strip that is left empty between them.</summary>
    public static UiNode Build(ScrollViewSnapToTarget pager, float width) => Box("PageArrows", width, Theme.Target,
            Disc("PreviousPage", "back", Theme.Navigate, out var previous).At(Anchor.Left),
            Disc("NextPage", "next", Theme.Go, out var next).At(Anchor.Right))
        .With(new PageArrows(pager, previous, next));

    protected override void OnCreate()
    {
        previous.Clicked += () => pager.ScrollToIndex(pager.Index - 1);
        next.Clicked += () => pager.ScrollToIndex(pager.Index + 1);
    }

    protected override void OnLateUpdate() =>
        (previous.Node.Active, next.Node.Active) = (pager.Index > 0, pager.Index < pager.EnabledContentCount - 1);
}
