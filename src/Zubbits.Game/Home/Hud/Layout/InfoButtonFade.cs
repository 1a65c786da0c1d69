namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps the info button in view at home and over the open inventory, where the rest of the overlay is away.</summary>
sealed class InfoButtonFade : Component
{
    const float FadeTime = 0.2f;

    public required CanvasGroup Group { get; init; }

    protected override void OnUpdate()
    {
        Group.BlocksInput = TivApplication.ApplicationFlow.CurrentState is PlayState or CustomizeState;
        Group.Alpha = Math.Clamp(Group.Alpha + Time.Delta / (Group.BlocksInput ? FadeTime : -FadeTime), 0, 1);
    }
}
