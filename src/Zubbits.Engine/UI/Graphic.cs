namespace Zubbits.Engine.UI;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    float fadeTarget = 1;
    float fadeSpeed;
    bool fadeUnscaled;

    /// <summary>The colour of text; multiplies that of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second alpha, which <see cref="CrossFadeAlpha"/> moves and which leaves the colour alone.</summary>
    public float Fade { get; private set; } = 1;

    /// <summary>Whether a pointer stops here, even if nothing is to be seen.</summary>
    public bool BlocksInput { get; set; }

    public void CrossFadeAlpha(float alpha, float seconds, bool unscaledTime = false)
    {
        (fadeTarget, fadeUnscaled) = (alpha, unscaledTime);
        if (seconds > 0 && IsRunning)
            fadeSpeed = Math.Abs(alpha - Fade) / seconds;
        else
            Fade = alpha;
    }

    /// <summary>Draws in the node's space with y flipped. <paramref name="color"/> has all the alphas in it.</summary>
    internal abstract void Draw(Brush brush, Color color);

    protected override void OnUpdate()
    {
        if (Fade == fadeTarget)
            return;

        var step = fadeSpeed * (fadeUnscaled ? Time.UnscaledDelta : Time.Delta);
        Fade = Math.Clamp(fadeTarget, Fade - step, Fade + step);
    }

    protected override void OnDisable() => Fade = fadeTarget;
}
