namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The request dialog is still up when the grown-up has answered. After a yes, a tick replaces its hint, so that it does not
/// seem to ask again.
/// </summary>
sealed class PermissionGrantedMark : UiComponent
{
    const double CheckInterval = 0.25;

    double nextCheck;

    public required Label Hint { get; init; }
    public required UiNode Tick { get; init; }

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow < nextCheck || !Node.ShowsGraphic())
            return;

        nextCheck = Time.UnscaledNow + CheckInterval;
        Tick.Active = Permissions.HasUserAuthorizedPermission();
        Hint.Alpha = Tick.Active ? 0 : 1;
    }
}
