namespace Norvell.Tivora.Zubbits;

/// <summary>A state whose screen stands in front of the blurred habitat. The blur stays from one of them to the next.</summary>
abstract class FrostedState : State
{
    public override IReadOnlyCollection<Module> ExecutionModules => [TivApplication.Modules.FrostedCameraControlModule];
}
