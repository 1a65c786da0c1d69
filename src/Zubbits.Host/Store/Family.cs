using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Zubbits.Host.Store;

/// <summary>
/// The children and settings of the family. Changes are made in memory and then saved together, so while the disk
/// refuses them the game still gets back everything that it earned.
/// </summary>
sealed class Family : IDisposable
{
    readonly FamilyFile file;
    readonly List<Child> children = [];
    readonly List<Row> unsaved = [];

    /// <exception cref="StoreUnavailableException"/>
    public Family(string folder)
    {
        file = new(folder);
        try
        {
            var rows = file.Open().ToLookup(row => row.Child);
            Settings = new(new RecordTable(Table.Settings, "", rows[""], unsaved), Save);
            children.AddRange(rows.Where(own => own.Any(row => row.Table == Table.Children))
                .Select(own => new Child(own.Key, own, unsaved)));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public event Action? Saved;
    public event Action? FailedWritesChanged;

    public IReadOnlyList<Child> Children => children;
    public FamilySettings Settings { get; }

    /// <summary>How often saving has failed since it last worked.</summary>
    public int FailedWrites { get; private set; }

    public string? DamagedFile => file.SetAsideAs;

    public Child? Find(string? uuid) => children.Find(child => child.Uuid == uuid);

    public Child Add(string name)
    {
        var child = Create(Rng.NewGuid().ToString(), name);
        Save();
        return child;
    }

    /// <summary>Stores a whole child from the game's records, in place of any with the same uuid.</summary>
    /// <exception cref="FormatException">A record cannot be read; nothing has changed.</exception>
    public Child Import(JsonObject profile, JsonObject? pet)
    {
        // As in the game, a session that does not say when it was took place now.
        foreach (var session in profile["brushings"].Records())
        {
            session["dateTime"] ??= Timestamp.Write(Clock.UtcNow);
            session["dateTimeLocal"] ??= Timestamp.Write(Clock.Now);
        }

        Records.Check(Table.Children, profile);
        if (pet is not null)
            Records.Check(Table.Pets, pet);

        var uuid = profile.Text("uuid");
        if (Find(uuid) is { } old)
            Forget(old);
        var child = Create(uuid, profile.Optional<string>("name") ?? "");
        child.Import(profile, pet);
        Save();
        return child;
    }

    public void Remove(Child child)
    {
        Forget(child);
        Save();
    }

    /// <summary>Commits every change so far in one transaction. After a failure they wait for the next call.</summary>
    public void Save()
    {
        if (unsaved.Count == 0)
            return;
        var before = FailedWrites;
        try
        {
            file.Write(unsaved);
            unsaved.Clear();
            FailedWrites = 0;
            Saved?.Invoke();
        }
        catch (SqliteException error)
        {
            FailedWrites++;
            Log.Error($"Saving the family failed: {error.Message}");
        }
        if (FailedWrites != before)
            FailedWritesChanged?.Invoke();
    }

    public void Dispose()
    {
        Save();
        file.Dispose();
    }

    Child Create(string uuid, string name)
    {
        var child = new Child(uuid, [], unsaved);
        child.Begin(name);
        children.Add(child);
        return child;
    }

    void Forget(Child child)
    {
        child.Erase();
        children.Remove(child);
    }
}
