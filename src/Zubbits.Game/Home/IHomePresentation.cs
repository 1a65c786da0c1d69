namespace Norvell.Tivora.Zubbits;

/// <summary>What the home screen shows over the pet and waits on: an award, the streak, the greeting or a tour.</summary>
interface IHomePresentation
{
    /// <summary>On show, or on its way: the pet stays awake for it.</summary>
    bool IsPresenting { get; }

    /// <summary>
    /// Takes it off the screen at once, unfinished, and releases whatever it holds, so that the next award check brings it
    /// back whole. What it has given stays given, and one that is already closing is over instead.
    /// </summary>
    void PutAway();
}
