namespace Norvell.Tivora.Zubbits;

/// <summary>The title of the visit to the dentist, which goes at the first touch or key.</summary>
sealed class DentistController : Component
{
    protected override void OnUpdate()
    {
        if (Pointers.IsTouched || Keyboard.AnyPressed)
            Node.Active = false;
    }
}
