using System.Globalization;
using Zubbits.Host.Store;

namespace Zubbits.Host.Link;

/// <summary>
/// The host's end of the traffic with the game. Everything goes out between frames, and records that the game has
/// announced are always fetched and stored first, so no answer can be older than what the game already knows.
/// </summary>
sealed partial class GameLink(Family family) : Component, IInterAppWrapper
{
    readonly Queue<ApplicationData> fetches = [];
    readonly Queue<Action> outbox = [];
    int lastRequestId;
    bool flushPosted;

    /// <summary>Ends a burst early. The rest follows a frame later, in the same order.</summary>
    bool enoughForThisFrame;

    /// <summary>The game is running and can take messages.</summary>
    public event Action? Connected;

    /// <summary>The game asks for one of the host's screens.</summary>
    public event Action<ApplicationCommand>? ScreenWanted;

    /// <summary>Whether a screen of the host covers the game.</summary>
    public bool Suspended
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Announce(ApplicationCommand.UpdateSuspendKoro);
        }
    }

    public void SetupPlugin() => Later(() => Connected?.Invoke());

    public ApiResult SendNativeCommand(ApplicationCommand command)
    {
        switch (command)
        {
            case var screen when OpensScreen(screen):
                Collect();
                Later(() => ScreenWanted?.Invoke(command));
                break;
            case ApplicationCommand.UpdateProfileAwards:
                // A presented award may have raised the level, which the game does not announce.
                Fetch(ApplicationData.ProfileAwards);
                Collect();
                break;
            case ApplicationCommand.UpdateAwards:
                Fetch(ApplicationData.Awards);
                // Each load of the game's scene sends this, and has forgotten that it is covered.
                if (Suspended)
                    Announce(ApplicationCommand.UpdateSuspendKoro);
                break;
            case ApplicationCommand.UpdateProfile or ApplicationCommand.UpdateProfileZubbit or ApplicationCommand.UpdateHandle
                or ApplicationCommand.UpdateProfileBrushingSessions or ApplicationCommand.UpdateProfileParentAwards
                or ApplicationCommand.UpdateParentalAwards
                or ApplicationCommand.ReceiveKoroQueryResults or ApplicationCommand.ReceiveKoroInvocationResults:
                Fetch(CommandToRequestDataTypeDictionary[command]);
                break;
            default:
                Log.Warning($"The host has no use for the command {command}");
                return ApiResult.APIResultCommandDoesNotExist;
        }
        return ApiResult.APIResultSuccess;
    }

    public ApiResult RequestNativeData(ApplicationData data, string objectToCall)
    {
        // The answer replaces the game's profile, changes that it never announced included.
        if (data == ApplicationData.Profile)
            Collect();
        Later(() => Answer(data, objectToCall));
        return ApiResult.APIResultSuccess;
    }

    /// <summary>Tells the game that something of the host's has changed. It then asks for it.</summary>
    public void Announce(ApplicationCommand command) =>
        Later(() => Messages.DeliverNow(Endpoints.NativeCallReceiver, "Command", Number((int)command)));

    /// <summary>Sends one of the two values that the game takes unasked.</summary>
    public void Push(ApplicationData data) => Later(() => Answer(data, Endpoints.PersistentDataReceiver));

    // The game does not announce its preferences.
    protected override void OnLateUpdate()
    {
        if (Playing is { Preferences.DifferFromGame: true })
            Collect();
    }

    protected override void OnApplicationQuit() => Collect();

    protected override void OnApplicationPause(bool paused) => Collect();

    [Message]
    void Flush()
    {
        try
        {
            while (fetches.Count + outbox.Count > 0 && !enoughForThisFrame)
            {
                if (fetches.Count > 0)
                    FetchAndCommit();
                else
                    outbox.Dequeue()();
            }
        }
        finally
        {
            (flushPosted, enoughForThisFrame) = (false, false);
            if (fetches.Count + outbox.Count > 0)
                PostFlush();
        }
    }

    // Records announced together are committed together: a gift is in the pet's bag and marked as given, or neither.
    void FetchAndCommit()
    {
        while (fetches.TryDequeue(out var data))
            Messages.DeliverNow(Endpoints.NativeCallReceiver, "NativeDataRequest", $"{++lastRequestId}\t{(int)data}");
        Playing?.Preferences.TakeFromGame();
        family.Save();
    }

    /// <summary>Fetches the profile without having been told to.</summary>
    void Collect()
    {
        if (Playing != null)
            Fetch(ApplicationData.Profile);
    }

    void Fetch(ApplicationData data)
    {
        if (!fetches.Contains(data))
            fetches.Enqueue(data);
        PostFlush();
    }

    void Later(Action step)
    {
        outbox.Enqueue(step);
        PostFlush();
    }

    void PostFlush()
    {
        if (!flushPosted)
            Messages.Post(Node.Name, nameof(Flush));
        flushPosted = true;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
