namespace Norvell.Tivora.Zubbits;

/// <summary>Shows an achievement or a level as a medal. It plays by itself and closes with the end of its clip.</summary>
sealed class BadgeDisplay : RewardScreen
{
    const float OutroLength = 1;

    public required Label nameText_Phone { get; init; }
    public required Label nameText { get; init; }
    public required Label descText { get; init; }
    public required Image badge { get; init; }
    public required Image seal { get; init; }
    public required IReadOnlyList<Image> ribbonParts { get; init; }
    public required BadgeAppearance normalAppearance { get; init; }

    /// <summary>For what the pet has achieved.</summary>
    public required BadgeAppearance glimmoAppearance { get; init; }

    /// <summary>The medal has begun to leave: the child has seen it to the end.</summary>
    public bool IsClosing => showing && clipPlayer.NormalizedTime * clipPlayer.Clip.Length >= RewardClips.MedalLeaves;

    protected override Image Picture => badge;

    public void Show(Award award, Action? onComplete)
    {
        nameText_Phone.Enabled = DeviceUtility.IsPhoneClass;
        nameText.Enabled = descText.Enabled = !DeviceUtility.IsPhoneClass;
        Open(onComplete);
        Write(nameText_Phone, award.Name, TextStyle.XBold);
        Write(nameText, award.Name, TextStyle.XBold);
        Write(descText, award.Description, TextStyle.Medium);
        Dress(award, award.Type is "zubbit-achievement" or "adventure-achievement" ? glimmoAppearance : normalAppearance);

        SoundManager.Instance.PlaySound(SoundID.habitatSfxAchievementIntro);
        clipPlayer.Play();
        if (TivApplication.Modules.AwardManager.testGiveAll)
        {
            Cleanup();
            return;
        }

        After(clipPlayer.Clip.Length - OutroLength, () => SoundManager.Instance.PlaySound(SoundID.habitatSfxAchievementOutro));
        After(clipPlayer.Clip.Length, Cleanup);
    }

    void Dress(Award award, BadgeAppearance appearance)
    {
        seal.Sprite = appearance.seal;
        foreach (var part in ribbonParts)
            part.Color = appearance.ribbonColor;

        var picture = award.Badge + PictureSuffix;
        if (string.IsNullOrEmpty(award.Badge))
            ShowPicture(null);
        else if (!ShowPicture(LanguageParser.Instance.LoadLocalizedAsset<Sprite>(appearance.resourceDir + picture)))
            Log.Warning($"Failed to load badge image {picture} for award {award.Uuid}");
    }

    /// <summary>A style of medal.</summary>
    /// <param name="resourceDir">What the path of a badge's picture starts with, its last slash included.</param>
    public sealed record BadgeAppearance(Sprite seal, string resourceDir)
    {
        public Color ribbonColor { get; init; } = Color.White;
    }
}
