namespace Norvell.Tivora.Zubbits;

/// <summary>Gathers what a developer needs to stage pictures of the pet in its habitats. The game itself makes none.</summary>
sealed class ExportScreenshot : Component
{
    public LanguageTestUI? LanguagePanel { get; init; }
    public Camera? UICamera { get; init; }
    public ZubbitAppearance? Appearance { get; init; }
    public AwardsManager? Awards { get; init; }
    public GiftboxController? Giftbox { get; init; }
    public ZubbitAnimation? Pet { get; private set; }
    public bool _disableUI { get; init; } = true;
    public List<string> _habitatUuids { get; init; } = [AwardUuids.AdoptionHabitat, AwardUuids.DefaultHabitat];

    protected override void OnCreate()
    {
        Scenes.Persist(Node);
        Pet = Scenes.FindAll<ZubbitAnimation>().FirstOrDefault();
    }
}
