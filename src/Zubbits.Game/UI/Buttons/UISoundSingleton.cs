namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the click that buttons make unless they have a sound of their own.</summary>
sealed class UISoundSingleton : Component
{
    static UISoundSingleton? instance;

    public static UISoundSingleton? Instance
    {
        get
        {
            if (!instance.IsAlive())
                Log.Error("No UIManager instance");
            return instance.IfAlive();
        }
    }

    public required AudioClip? defaultButtonClick { get; init; }

    public static void Play(AudioClip? clip) => SoundManager.Instance.PlaySound(clip);

    public static void Click() => Play(Instance?.defaultButtonClick);

    protected override void OnCreate() => instance = this;
}
