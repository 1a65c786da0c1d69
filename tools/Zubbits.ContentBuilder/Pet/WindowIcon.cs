using Zubbits.ContentBuilder.Sheets;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's face, for the window's title bar and the task bar.</summary>
static class WindowIcon
{
    public static readonly Recipe Recipe = new("icon", content =>
    {
        using var studio = new Studio();
        var shot = new Shot(128, 128) { Transparent = true, Target = V(0, 1.35f, 0), Distance = 6, FieldOfView = 22, Pitch = 2 };
        Studio.Save(
            studio.Shoot(shot, Studio.Stage(PetModel.Path, "idleNeutralRoot")), Path.Combine(content, "Host/WindowIcon.png"));
    });
}
