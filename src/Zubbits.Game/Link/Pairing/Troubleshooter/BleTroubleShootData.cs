namespace Norvell.Tivora.Zubbits;

/// <summary>What one page of the troubleshooter says and shows.</summary>
sealed record BleTroubleShootData(int Index, localStringID titleId, localStringID bodyId, Sprite PanelImage, bool ShowYesButton)
{
    public string Title => LanguageParser.Instance.GetLocalString(titleId);
    public string Body => LanguageParser.Instance.GetLocalString(bodyId);
}
