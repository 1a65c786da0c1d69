/*
 * Plays a visit to the dentist from the home screen and checks its award, an interruption, the
 * pet's double and the back key. Visit starts the game and opens the overlay, and AssertHomeAgain
 * verifies that everything the visit replaced is back.
 */
using Zubbits.Engine.Graphics;
using Zubbits.Engine.Input;

namespace Zubbits.Game.Tests.Brushing;

public sealed class DentistTests : ChildTest
{
    /// <summary>
    /// A stored 2 marks a finished visit, so a child who has it gets no second award.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Only_the_first_finished_visit_brings_the_award(int before, bool awarded)
    {
        Preferences.SetInt(PreferenceKeys.Dentist, before);
        Visit();
        // Each press gets a frame of its own so that the visit can react to it before the next
        // one.
        for (var press = 0; press < 5; press++)
        {
            InputQueue.KeyDown(Key.Enter);
            InputQueue.KeyUp(Key.Enter);
            Frames(1);
        }

        AssertHomeAgain();
        Assert.Equal((awarded, 2), (Child.HasAward(AwardUuids.DentistVisited), Preferences.GetInt(PreferenceKeys.Dentist)));
    }

    [Fact]
    public void A_session_that_starts_meanwhile_ends_the_visit_unfinished()
    {
        Visit();
        TivApplication.GoTo<GetReadyToBrushState>();

        AssertHomeAgain();
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.Dentist));
    }

    [Fact]
    public void The_pet_in_the_chair_has_clean_teeth_and_the_childs_own_keeps_its_stains()
    {
        Visit();

        // The double shows 1 and the child's pet still 0, so their teeth must not share one
        // material.
        Assert.Equal((1, 0), (Cleanliness(Scenes.Find(PetDouble.CopyName)!), Cleanliness(SceneObjects.Zubbit)));

        static float Cleanliness(Node pet) => pet.GetInChildren<Tooth>()!.Material.GetFloat(Tooth.TopPropertyName);
    }

    [Fact]
    public void The_back_key_at_the_dentist_asks_for_the_picker_as_it_does_at_home()
    {
        Visit();
        // Earlier commands are cleared so that only the back key's own request is compared.
        Host.Commands.Clear();
        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");

        Assert.Equal([ApplicationCommand.ShowProfiles], Host.Commands);
    }

    void Visit()
    {
        StartWith();
        Seconds(2);
        Pets.OnGlimmoAdventure("");
        Frames(5);
        Assert.True(OverlayManager.IsAtDentist);
    }

    /// <summary>
    /// Leaving must remove the double, make the habitat camera the main one and enable the
    /// interface again, whichever way the visit ended.
    /// </summary>
    void AssertHomeAgain()
    {
        Seconds(1);
        Assert.Equal((false, true), (OverlayManager.IsAtDentist, Scenes.IsLoaded("scene_forest")));
        Assert.Null(Scenes.Find(PetDouble.CopyName));
        Assert.Same(SceneObjects.HabitatCamera, Camera.Main);
        Assert.True(SceneObjects.UIRoot.Enabled);
    }
}
