namespace Norvell.Tivora.Zubbits;

/// <summary>Gives its node's button the usual click, while it is enabled.</summary>
sealed class SoundOnButtonPress : Component
{
    public void MakeSound()
    {
        if (Enabled)
            UISoundSingleton.Click();
    }

    protected override void OnCreate()
    {
        if (Node.Get<Button>() is { } button)
            button.Clicked += MakeSound;
        else
            Log.Info("missing button");
    }
}
