namespace Norvell.Tivora.Zubbits.ApplicationFlow;

/// <summary>Which way the states should animate; the flow itself ignores it.</summary>
enum TransitionDirection { Forward, Reverse }

/// <summary>When the new state is entered, relative to the old one's exit.</summary>
enum TransitionOrder { EnterThenExit, ExitThenEnter, Simultaneous }

/// <summary>How one state gives way to the next.</summary>
readonly record struct TransitionStyle(TransitionDirection Direction, TransitionOrder Order);
