namespace Norvell.Tivora.Zubbits;

/// <summary>Tells the game when the host hides it behind its own screens, and when it shows it again.</summary>
sealed class SuspendKoroManager : Module
{
    public enum SuspendStatus { Running, Suspended }

    public event Action? SuspendEvent;
    public event Action? ResumeEvent;

    /// <summary>Every write is announced, changed or not.</summary>
    public SuspendStatus KoroSuspendStatus
    {
        get;
        set
        {
            field = value;
            (value == SuspendStatus.Suspended ? SuspendEvent : ResumeEvent).Call();
        }
    }

    public override Routine? Load()
    {
        TivApplication.Modules.DataManager.RegisterDataReceiver(ApplicationData.KoroSuspendStatus, ReceiveSuspendKoroStatusValue);
        return null;
    }

    public void ReceiveSuspendKoroStatusValue(string text)
    {
        if (text.AsInt() is { } value)
            KoroSuspendStatus = value == 1 ? SuspendStatus.Suspended : SuspendStatus.Running;
        else
            Log.Error($"BadFormat\n{text}");
    }
}
