namespace Norvell.Tivora.Zubbits;

/// <summary>Gathers what a developer needs to stage pictures of the pet in its habitats. The game itself makes none.</summary>
sealed class ExportScreenshot : Component
{
    public const string AdoptionHabitat = AwardUuids.AdoptionHabitat, Forest = AwardUuids.DefaultHabitat,
        ForestNight = "08ead1cf-0d48-87d2-9282-d0daa9977520", Ocean = "a6201dd1-6f72-8559-84e1-a29432d2ca77",
        OceanNight = "6c251f00-ac22-8527-a89a-cad4f690d04f", Bathroom = "eece654a-ac48-88c7-b1c1-32a82d5c6353",
        SkatePark = "84c42795-fc61-8c21-800c-1f9ce08aa1fd", IcyWorld = "d1495595-3ffa-867c-871a-656ada3a8eb3",
        IcyWorldNight = "59b61055-3e0c-8a0d-9271-ee3699630ae4";

    public LanguageTestUI? LanguagePanel { get; init; }
    public Camera? UICamera { get; init; }
    public ZubbitAppearance? Appearance { get; init; }
    public AwardsManager? Awards { get; init; }
    public GiftboxController? Giftbox { get; init; }
    public ZubbitAnimation? Pet { get; private set; }
    public bool _disableUI { get; init; } = true;

    /// <summary>One picture of each place by day.</summary>
    public List<string> _habitatUuids { get; init; } = [Forest, Ocean, Bathroom, SkatePark, IcyWorld];

    protected override void OnCreate()
    {
        Scenes.Persist(Node);
        Pet = Scenes.FindAll<ZubbitAnimation>().FirstOrDefault();
    }
}
