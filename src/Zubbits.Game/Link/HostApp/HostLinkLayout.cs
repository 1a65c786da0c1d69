namespace Norvell.Tivora.Zubbits;

/// <summary>The objects through which the game and its host keep each other up to date.</summary>
static class HostLinkLayout
{
    public static Node Build(out InterApp endpoint) => new Node("HostLink").Holding(
        new Node(Endpoints.NativeCallReceiver).With(new InterApp(), out endpoint),
        new Node(Endpoints.PersistentDataReceiver).With(new PersistentDataReceiver(), out var persistent),
        new Node("DataManager").With(new DataManager
        {
            PersistentReceiver = persistent,
            parentalAwardsJson = Assets.Load<TextAsset>("LocalizationJson/ParentalAwards"),
        }),
        new Node("SuspendKoroManager").With(new SuspendKoroManager()),
        new Node("TestSupportManager").With(new TestSupportManager()));
}
