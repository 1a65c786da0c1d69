/*
 * Checks what the pet wears, how its coat and teeth look, and which worn item a point on the
 * screen hits. Most tests open an inventory tray, use items by name, and compare three views of
 * the outcome: the items shown, the record in Pets.ZubbitData and the number of saves.
 * Host.Commands is cleared after the preparation where the saves of that preparation must not
 * count.
 */
namespace Zubbits.Game.Tests.Pet;

public sealed class ZubbitAppearanceTests : WardrobeTest
{
    static Texture? Coat => ConfigNamedMaterial.GetRenderers(SceneObjects.Zubbit, "Body")[0].Materials
        .First(material => material.Name == "Body").Texture;

    /// <summary>
    /// Sorted by name, so expected lists have to be alphabetical and the order of putting on
    /// doesn't matter.
    /// </summary>
    static IEnumerable<string?> Worn => Appearance.currentWearables.Values.Select(worn => worn.wearable.Name).Order();

    [Fact]
    public void A_dye_is_stored_at_once_and_shows_when_the_spraying_is_over()
    {
        OpenTray(InventoryItemType.Dye);
        var dye = (Dye)Item("Blueberry");

        Assert.True(dye.Use());
        // The record already holds the dye and has been saved once, long before the coat changes.
        Assert.Equal((dye.Uuid, 1), (Pets.ZubbitData!.dyeApplied, PetSaves));
        Assert.Contains("sendData dyeSelect Blueberry False", Host.Analytics);
        // At 2.7 seconds the can is spraying, the coat is still the default and input is locked;
        // 0.8 seconds later the coat has changed and the lock is gone.
        Seconds(2.7);
        var sequence = SceneObjects.ColorChangeSequenceController;
        Assert.Same(dye.Textures!.SprayCanTexture,
            sequence.spraycanRenderer.Materials.Single(each => each.Name == "Label").Texture);
        Assert.NotEqual(0, sequence.sprayParticles.Particles.Length);
        Assert.Same(Appearance.DefaultTextures!.BodyTexture, Coat);
        Assert.True(InputLock.Active);

        Seconds(0.8);
        Assert.Same(dye.Textures.BodyTexture, Coat);
        Assert.False(InputLock.Active || sequence.spraycanRenderer.Enabled);
        // The dye is already on, so using it again is refused.
        Assert.False(dye.Use());
    }

    [Fact]
    public void Every_dye_has_its_textures_its_can_and_its_thumbnail()
    {
        StartWith();
        // The name is passed as the message, so a failure tells which dye lacks something.
        Assert.All(Catalogue.dyes,
            dye => Assert.True(dye is { Textures: not null, Model: not null, Thumbnail: not null }, dye.Name));
    }

    [Fact]
    public void A_record_is_worn_as_far_as_the_catalogue_knows_it_and_is_not_written_back()
    {
        OpenTray(InventoryItemType.Wearable);
        Wear("Party Hat");
        Host.Commands.Clear();

        // The record replaces the outfit, so the Party Hat goes. Of the two wearables named only
        // the glasses are known; the unknown hat and dye each leave a warning, and nothing is
        // saved, so the host's record keeps its unknown entries.
        Appearance.LoadData(new() { dyeApplied = "lost-dye", wearablesApplied = ["lost-hat", AwardUuids.Glasses] });

        Assert.Equal(["Clever Specs"], Worn);
        Assert.Same(Appearance.DefaultTextures!.BodyTexture, Coat);
        Assert.Equal(0, PetSaves);
        AssertLogged(LogLevel.Warning, "No dye found with UUID lost-dye");
        AssertLogged(LogLevel.Warning, "No wearable found with UUID lost-hat");
    }

    /// <summary>
    /// The last number is the count of saves. A hat replaces a hat in one save and glasses go with
    /// a Party Hat, but the Pilot Cap and the glasses exclude each other, and that exchange takes
    /// two saves.
    /// </summary>
    [Theory]
    [InlineData("Party Hat", "Party Hat", "Party Hat", 0)]
    [InlineData("Party Hat", "Pirate Hat", "Pirate Hat", 1)]
    [InlineData("Party Hat", "Clever Specs", "Clever Specs,Party Hat", 1)]
    [InlineData("Clever Specs", "Pilot Cap", "Pilot Cap", 2)]
    [InlineData("Pilot Cap", "Clever Specs", "Clever Specs", 2)]
    public void Putting_on_replaces_what_is_in_the_way(string first, string second, string worn, int saves)
    {
        OpenTray(InventoryItemType.Wearable);
        Wear(first);
        Host.Commands.Clear();
        var changes = 0;
        TivApplication.Events.onChangedWearable += _ => changes++;

        Wear(second);
        Frames();

        Assert.Equal(worn.Split(','), Worn);
        Assert.Equal(worn.Split(',').Select(name => Item(name).Uuid).Order(), Pets.ZubbitData!.wearablesApplied!.Order());
        // However many saves an exchange takes, the change is announced at most once, and not at
        // all when the same item is put on again.
        Assert.Equal((saves, Math.Min(saves, 1)), (PetSaves, changes));
        // Counts the models hanging on the bones, so a replaced item whose node stayed behind
        // would be noticed. The names are those of nodes, not the catalogue's.
        Assert.Equal(Worn.Count(), Appearance.attachPoints.Values.Sum(bone => bone!.Children.Count(IsWearable)));

        static bool IsWearable(Node node) => node.Name is "PartyHat" or "PirateHat" or "Glasses" or "PilotCap";
    }

    [Fact]
    public void Undressing_stores_an_empty_list_and_brings_the_crest_back()
    {
        OpenTray(InventoryItemType.Wearable);
        var crest = SceneObjects.Zubbit.Require("zubbits_hair_top");
        Wear("Knight's Helmet");
        // The helmet hides the crest by shrinking it, so taking everything off has to restore the
        // full scale.
        Assert.True(crest.LocalScale.Y < 0.1f);

        Tap(Panel.RemoveAllButton.Node);

        Assert.Empty(Pets.ZubbitData!.wearablesApplied!);
        Assert.Equal(Vector3.One, crest.LocalScale);
    }

    /// <summary>
    /// Positions are fractions of the screen. At the middle, 0.8 hits the hat and 0.55 the glasses;
    /// 0.67 lies between the bands, 0.4 below them, and x = 0.3 too far to the side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, "Party Hat")]
    [InlineData(0.5f, 0.55f, "Clever Specs")]
    [InlineData(0.5f, 0.67f, null)]
    [InlineData(0.5f, 0.4f, null)]
    [InlineData(0.3f, 0.8f, null)]
    public void A_worn_item_is_found_by_its_band_of_the_screen(float x, float y, string? found)
    {
        OpenTray(InventoryItemType.Wearable);
        Wear("Party Hat", "Clever Specs", "Twirly Tash");
        Assert.Equal(found, Appearance.OnClickCheckForWearable(new Vector2(x, y) * Screen.Size, out _)?.Name);
    }

    [Theory]
    [InlineData(1280, 800, 8.9f)] // a tablet
    [InlineData(1500, 1200, 10.2f)] // the squarest picture
    [InlineData(2340, 1080, 6.1f)] // a phone
    [InlineData(2520, 1080, 6.5f)] // the widest picture
    public void The_dress_up_camera_frames_the_hat_and_the_eyes_in_their_bands(int width, int height, float inches)
    {
        // The density is the diagonal in pixels divided by that in inches: 1280 by 800 at 8.9
        // inches gives about 1509 / 8.9, or 170 dots per inch.
        Screen.Resize(width, height, float.Hypot(width, height) / inches);
        OpenTray(InventoryItemType.Wearable);
        Wear("Party Hat", "Clever Specs");
        // Twelve looks, 0.3 seconds apart, so that the framing has to hold while the picture moves
        // and not just at one lucky moment.
        for (var moment = 0; moment < 12; moment++)
        {
            Seconds(0.3);
            Assert.Equal("Clever Specs", At(WearableSocket.Eyes, 0));
            Assert.Equal("Party Hat", At(WearableSocket.Hat, 0.1f));
        }

        // Projects a point at the socket, raised by the given height in the bone's own space, onto
        // the screen and asks which item is hit there. The hat is probed 0.1 above its bone.
        static string? At(WearableSocket socket, float above) => Appearance.OnClickCheckForWearable(
            Camera.Main!.WorldToScreenPoint(Appearance.attachPoints[socket]!.ToWorld(new(0, above, 0))).AsVector2(), out _)?.Name;
    }

    /// <summary>
    /// The two sessions are only eleven hours apart, yet one gives clean teeth and the other dirty
    /// ones: the half day counts, not the time passed.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T06:30", 1)]
    [InlineData("2027-02-28T19:30", 0)]
    public void The_teeth_are_clean_in_the_half_day_of_the_last_brushing(string brushed, float cleanliness)
    {
        StartWith(ChildJson($$""" "brushings":[{{SessionJson(brushed)}}] """));
        Assert.All(SceneObjects.BrushingEvents.teethList,
            tooth => Assert.Equal(cleanliness, tooth.Material.GetFloat(Tooth.OutsidePropertyName)));
    }

    /// <summary>
    /// Puts the items on in the order given and saves each, so a later one may push out an earlier
    /// one.
    /// </summary>
    static void Wear(params string[] names)
    {
        foreach (var name in names)
            Appearance.ApplyWearable((Wearable)Item(name), save: true);
    }
}
