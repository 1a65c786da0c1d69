using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Loads the start-up modules one after another, then opens the gate that the first state waits at.</summary>
sealed class GlobalModules : Component
{
    public required IReadOnlyList<Module> modules { get; init; }

    protected override void OnStart() => StartRoutine(LoadAll());

    IEnumerator LoadAll()
    {
        foreach (var module in modules)
        {
            if (module.Load() is { } loading)
                yield return loading;
        }

        TivApplication.Modules.GlobalsLoaded = true;
    }
}
