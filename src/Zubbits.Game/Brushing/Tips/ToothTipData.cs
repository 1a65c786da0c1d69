namespace Norvell.Tivora.Zubbits;

/// <summary>One piece of advice about brushing.</summary>
/// <param name="Index">Its place among the tips.</param>
/// <param name="Picture">Its name in <c>content/Illustrations/Tips</c>.</param>
sealed record ToothTipData(int Index, string Picture, localStringID titleID, localStringID bodyID)
{
    /// <summary>It is about the connected brush, and left out of manual sessions.</summary>
    public bool TivTip { get; init; }

    /// <summary>It is never shown among the tips.</summary>
    public bool ViewOnce { get; init; }

    public string Title => LanguageParser.Instance.GetLocalString(titleID);

    public string Body => LanguageParser.Instance.GetLocalString(bodyID);

    public Sprite Illustration => IllustrationOf("Tips/" + Picture);
}
