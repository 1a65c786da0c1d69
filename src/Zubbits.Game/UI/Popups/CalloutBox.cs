/*
 * Adds up the time since the last ResetTimer and slides the hint in once it exceeds
 * AppearanceTimeout. Whoever watches for the expected tap calls ResetTimer, which also slides out
 * a hint that was due.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A hint that slides in when the expected tap is long in coming, and out again when it comes.</summary>
sealed class CalloutBox : LocalizedComponent
{
    float timer;

    public required Label textArea { get; init; }
    public required localStringID stringID { get; init; }
    public float AppearanceTimeout { get; init; } = 8;

    public void ResetTimer()
    {
        // Mirrors the test in OnUpdate, so the timer itself tells whether the hint was due and no
        // flag is needed.
        if (timer > AppearanceTimeout)
        {
            Node.Require<PanelAnimation>().Hide(0.3f, 0);
            UpdateText();
        }

        timer = 0;
    }

    public void UpdateText()
    {
        RefreshFont(textArea, TextStyle.Medium);
        textArea.Text = TextOf(stringID);
    }

    protected override void OnStart()
    {
        UpdateText();
        timer = 0;
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (timer > AppearanceTimeout)
            Node.Require<PanelAnimation>().Show(0.5f, 0);
        timer += Time.Delta;
    }

    protected override void OnLanguageChange() => UpdateText();
}
