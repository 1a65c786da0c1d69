/*
 * Relays its button's clicks while enabled, passing itself along so that one handler can serve
 * many rows and tell which was tapped.
 */
namespace Norvell.Tivora.Zubbits.UI.TestUI;

/// <summary>One award's row in the rewards test panel.</summary>
sealed class RewardsTestUiItem : Component
{
    public event Action<RewardsTestUiItem>? ButtonTapped;

    public required Button button { get; init; }
    public required Label text { get; init; }

    /// <summary>
    /// A null name leaves just "Give ".
    /// </summary>
    public void Initialize(string? awardName) => text.Text = "Give " + awardName;

    protected override void OnEnable() => button.Clicked += OnClicked;

    protected override void OnDisable() => button.Clicked -= OnClicked;

    void OnClicked() => ButtonTapped.Call(this);
}
