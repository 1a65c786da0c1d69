namespace Norvell.Tivora.Zubbits;

/// <summary>The title of the visit to the dentist, which goes at the first touch or key.</summary>
sealed class DentistController : Component
{
    protected override void OnUpdate()
    {
        // A finger that was down already turns no page, and must not leave the room with neither title nor dialog.
        if (Pointers.WasPressed || Keyboard.AnyPressed)
            Node.Active = false;
    }
}
