namespace Norvell.Tivora.Zubbits;

/// <summary>Shows progress as the fill of an image.</summary>
sealed class ProgressBar : Component
{
    public Image? progressBar { get; init; }

    public void SetProgress(float normalizedValue) => progressBar?.FillAmount = normalizedValue;
}
