using System.Text.Json.Nodes;
using Zubbits.Host.Link;
using Zubbits.Host.Store;

namespace Zubbits.Host.Brush;

/// <summary>Stands in for the Bluetooth plugin: reports the pretend toothbrush to the game as a real one would be.</summary>
sealed class BrushPlugin(Toothbrush brush, GameLink link, FamilySettings settings) : Component, IKestaWrapper
{
    const double AttachSeconds = 0.8;

    Child? owner;
    bool discovering;
    bool listed;
    double? attachesAt;
    Reading? reported;

    public bool IsAttached => reported != null;

    bool InReach => brush.State != HandleState.Off && owner != null && settings.BluetoothAllowed;

    /// <summary>Nobody shares a toothbrush: each child has a handle of their own.</summary>
    string Uuid => owner?.Handle?.Optional<string>("uuid") ?? $"on-screen-{owner?.Uuid}";

    public void attachToTivDevicesList()
    {
        discovering = true;
        Post("OrvexDevicesListAttached", []);
    }

    public void detachFromTivDevicesList() => discovering = false;

    public void fetchTivDevicesList()
    {
        listed = InReach;
        var bound = owner?.Handle != null;
        JsonObject handle = new() { ["uuid"] = Uuid, ["name"] = "Tivora", ["profileId"] = bound ? owner!.Uuid : "" };
        Post("OrvexDevicesListUpdated", new()
        {
            ["profileHandle"] = bound ? Uuid : "",
            ["discoveredHandles"] = listed ? new JsonArray(handle) : [],
        });
    }

    public void attachToTivDevice(string uuid)
    {
        Post("OrvexDeviceBeganAttaching", new() { ["uuid"] = uuid });
        if (uuid == Uuid)
            (attachesAt, reported) = (Time.UnscaledNow + AttachSeconds, null);
        else
            Post("OrvexDeviceAttachmentFailed", []);
    }

    public void detachFromTivDevice(string uuid)
    {
        Post("OrvexDeviceDetached", new() { ["uuid"] = uuid });
        if (uuid != Uuid)
            return;

        reported = null;
        // A game that is still searching has let go because the brush lay idle. One that has stopped is only covered.
        if (discovering)
            brush.Sleep();
    }

    public string? fetchAttachedTivDevice() => IsAttached ? Uuid : null;

    protected override void OnUpdate()
    {
        brush.Step(Time.UnscaledDelta);

        // The game reloads for another child and knows nothing of the old attachment.
        if (owner != link.Playing)
            (owner, reported, attachesAt, listed) = (link.Playing, null, null, false);

        if (Time.UnscaledNow >= attachesAt)
            FinishAttaching();
        else if (IsAttached && !InReach)
            detachFromTivDevice(Uuid);
        else if (IsAttached)
            Report();

        if (discovering && listed != InReach)
            fetchTivDevicesList();
    }

    void FinishAttaching()
    {
        attachesAt = null;
        Post(InReach ? "OrvexDeviceAttached" : "OrvexDeviceAttachmentFailed", new() { ["uuid"] = Uuid });
        if (!InReach)
            return;

        Post("OrvexRoutineLengthChanged", "routineLength", Toothbrush.RoutineLength);
        Post("OrvexBrushRoutineChanged", "brushRoutine", "Gentle");
        Report();
    }

    // The state goes last: the game starts a session on it, with the values that it has by then.
    void Report()
    {
        Reading now = new(brush.Battery, brush.SessionId, brush.Elapsed, brush.Quadrant, brush.State);
        if (now.Battery != reported?.Battery)
            Post("OrvexBatteyLevelChanged", "batteryLevel", now.Battery);
        if (now.SessionId != reported?.SessionId)
            Post("OrvexSessionIdChanged", "sessionId", now.SessionId);
        if (now.Elapsed != reported?.Elapsed)
            Post("OrvexTimeElapsedChanged", "timeElapsed", now.Elapsed);
        if (now.Quadrant != reported?.Quadrant)
            Post("OrvexQuadrantPacerChanged", "quadrant", now.Quadrant);
        if (now.State != reported?.State)
            Post("OrvexHandleStateChanged", "state", (int)now.State);
        reported = now;
    }

    void Post(string message, string key, JsonNode value) => Post(message, new() { ["uuid"] = Uuid, [key] = value });

    static void Post(string message, JsonObject payload) =>
        Messages.Post(Endpoints.BrushListener, message, payload.ToJsonString());

    readonly record struct Reading(int Battery, int SessionId, int Elapsed, int Quadrant, HandleState State);
}
