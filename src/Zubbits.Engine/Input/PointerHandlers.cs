namespace Zubbits.Engine.Input;

// A component takes pointer events by implementing these. An event goes to the node that was hit or, failing that, to its
// nearest ancestor that takes it, and there to every running component that does.

/// <summary>A component that a press stops at.</summary>
public interface IPressable;

/// <summary>Hears of a press.</summary>
public interface IPointerDown : IPressable
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Hears that a press on it is over, wherever the pointer is by then.</summary>
public interface IPointerUp : IPressable
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears of a press and release on it that did not become a drag.</summary>
public interface IPointerClick : IPressable
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears that a pointer has come over its node or one below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(Pointer pointer);
}

/// <summary>Hears that the pointer has left again.</summary>
public interface IPointerExit
{
    void OnPointerExit(Pointer pointer);
}

/// <summary>Follows a press that has started to move.</summary>
public interface IDrag
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheel
{
    void OnWheel(Vector2 notches);
}
