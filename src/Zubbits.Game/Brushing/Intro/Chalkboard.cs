namespace Norvell.Tivora.Zubbits;

/// <summary>The board on which the lesson is drawn.</summary>
sealed class Chalkboard : Component
{
    public required MeshRenderer lessonPanel { get; init; }

    /// <summary>The paths of the lessons' pictures, from the first lesson on. Only the one that is shown is loaded.</summary>
    public required IReadOnlyList<string> lessonList { get; init; }

    /// <summary>Also locks the lesson for the brushing that follows.</summary>
    public void ShowLesson()
    {
        var profile = ProfileManager.Instance.Current;
        profile.CurrentLesson = profile.GetNextTivLesson();
        if (lessonList.ElementAtOrDefault((int)profile.CurrentLesson - 1) is { } picture)
            lessonPanel.Material.Texture = Assets.Require<Texture>(picture);
    }
}
