/*
 * Builds the developer panel, its list of single rewards and its language card, and connects their
 * buttons. A key is wired in one of two ways: with an action given here, or by handing its button
 * to InterAppTestUI, which attaches the handler itself. Static methods of InterAppTestUI are
 * passed by name, while instance methods are wrapped in lambdas because the panel is created only
 * after the keys.
 */
using Norvell.Tivora.Zubbits.UI.TestUI;
using static Norvell.Tivora.Zubbits.InterAppTestUI;

namespace Norvell.Tivora.Zubbits;

/// <summary>The developer panel: a column of buttons for each subject. Developers' texts are not translated.</summary>
static class InterAppTestLayout
{
    /// <summary>
    /// The commit text spans two columns of keys and the gap between them: 2 * 310 + 20 = 640.
    /// </summary>
    const float KeyWidth = 310, KeyHeight = 76, Gap = 20;

    /// <summary>
    /// The clock and language cards and the handle view are built by the caller; this method only
    /// links the panel to them. The language node must already carry a LanguageTestUI and the
    /// handle node a HandleSimulatorUI, since both are required below.
    /// </summary>
    public static UiNode Build(HandleSimulator simulator, Node handleUI, Node clock, Node language)
    {
        // Null only until the card is built. The lambdas below capture the variable, not its
        // value, so they find the real panel when clicked. Passing panel.GiveAllAwards directly
        // would bind to null at once.
        InterAppTestUI panel = null!;
        // Send and Receive read this field at the moment of the click, and text that is not a
        // number counts as command 0.
        var number = Field("DevCommand", "Command", KeyWidth, out var command, KeyHeight);
        var card = Card("InterAppTestUI",
            Row(
                Subject("Toothbrush",
                    Pill("DevSimulate", "Attach", Theme.Go, out var simulate, height: KeyHeight).Wide(KeyWidth),
                    Key("No handle", out var noHandle),
                    Key("New handle", out var newHandle),
                    Key("Own handle", out var valid),
                    Key("Other's handle", out var associated),
                    Key("Several", out var multiple),
                    Key("Own of several", out var multipleWithValid),
                    Key("Brushing done", () => panel.TestAwardEvaluation()),
                    Row(Enumerable.Range(1, 5).Select(LessonKey)).Spaced(0)),
                Subject("Give all",
                    Key("All awards", () => panel.GiveAllAwards()),
                    Key("All awards fast", out var allFast),
                    Key("Inventory", GiveAllInventory),
                    Key("Badges", () => panel.GiveAllBadges()),
                    Key("Toothpaste", GiveAllToothpaste),
                    Key("Ears", GiveNewEars),
                    Key("Streak foods", GiveAllStreakFoods),
                    Key("Two tones", GiveAllTwoTones)),
                Subject("Give one",
                    Key("Food", out var food),
                    Key("Dye", out var dye),
                    Key("Wearable", out var wearables),
                    Key("Habitat", out var habitat),
                    Key("Achievement", out var achievements),
                    Key("Pet achievement", out var petAchievements),
                    Key("Streak award", GiveRandomStreakAward),
                    Key("Helmet", GiveKnightHelmet),
                    Key("Glasses", GiveGlasses)),
                Column(
                    Row(
                        Subject("Show",
                            Key("Journey", out var journey),
                            Key("Dentist", out var dentist),
                            Key("Language", () => panel.OnLanguageButtonClicked()),
                            Key("Clock", () => panel.ToggleDebugTimePanel()),
                            Key("Log profile", OpenProfileEditor)),
                        Subject("Host",
                            number,
                            Key("Send", () => SendInteropCommand(command.Text.AsInt() ?? 0)),
                            Key("Receive", () => ReceiveInteropCommand(command.Text.AsInt() ?? 0)),
                            Key("Throw", OnCrashButtonClicked, Theme.Stop),
                            Key("Crash", out var crash, Theme.Stop))).Spaced(Gap),
                    Row(Body("Label", "Give unseen", Theme.SmallSize), Switch("DevHidePopup", out var hidePopup)),
                    Body("Commit", "", 30).Sized(2 * KeyWidth + Gap, 220).As(out Label commit)).Spaced(Gap))
                .Spaced(Gap).Aligned(Anchor.Top),
            CloseDisc("DevClose", out var close),
            RewardsList(out var rewards));

        // Assigned last because it needs the controls that the card's expression produced. Buttons
        // listed here have no action from this class; the award and handle ones, for instance, get
        // theirs in BindAwardButtons and BindHandleButtons.
        panel = new()
        {
            debugTimePanel = clock,
            languageTestUI = language.Require<LanguageTestUI>(),
            brushSimulator = simulator,
            handleUI = handleUI.Require<HandleSimulatorUI>(),
            simulateButton = simulate,
            noHandleButton = noHandle,
            newHandleButton = newHandle,
            validHandleButton = valid,
            associatedHandleButton = associated,
            multipleHandleButton = multiple,
            multipleWithValidButton = multipleWithValid,
            giveAllAwardsFastForward = allFast,
            foodTestUiButton = food,
            dyeTestUiButton = dye,
            wearablesTestUiButton = wearables,
            habitatTestUiButton = habitat,
            achievementsTestUiButton = achievements,
            zubbitAchievementsUiButton = petAchievements,
            journeyButton = journey,
            dentistButton = dentist,
            crashButton = crash,
            gitCommitText = commit,
            rewardsTestUiView = rewards,
            hidePopupToggle = hidePopup,
        };
        // Binds to the panel directly, which is possible only now that the variable is set.
        close.Clicked += panel.Hide;
        // The rewards controller sits on this outer card beside the panel, not on the list that it
        // opens and closes. The card is returned inactive.
        return card.Padded(40).Scaled(OnPhone(0.85f, 1)).With(panel, rewards).Inactive();
    }

    /// <summary>Opens the panel where there is no keyboard.</summary>
    public static UiNode Opener(InterAppTestUI panel) =>
        Disc("ShowTestUIButton", "bulb", Theme.Sand, out _, 96).At(Anchor.TopLeft, 16, -290)
            .Set<Button>(button => button.Clicked += panel.Show);

    /// <summary>
    /// The LanguageTestUI attached here is what Build looks up on this node, so this card has to be
    /// made before the panel. The bar's fill goes to the ProgressBar, and that in turn to the
    /// LanguageTestUI.
    /// </summary>
    public static UiNode Language() => Card("LanguageTestUI",
            Heading("CurrentLanguage", "", Theme.BodySize).As(out Label current),
            Bar("LoadProgressBar", Theme.Go, 640, 32, out var fill).With(new ProgressBar { progressBar = fill }, out var load),
            CloseDisc("LanguageTestClose", out var close))
        .Padded(140, 90)
        .With(new LanguageTestUI { currentLanguageText = current, closeButton = close, loadProgressBar = load })
        .Inactive();

    /// <summary>
    /// Returns the list's card and gives out its controller, which the caller must attach to a
    /// node.
    /// </summary>
    static UiNode RewardsList(out RewardsTestUiController controller)
    {
        var card = Card("RewardsTestUi",
            Cells("Rows", 3, new(480, KeyHeight)).Spaced(Gap).As(out var rows),
            CloseDisc("RewardsTestClose", out var close)).Padded(90).At(Anchor.Center);
        // Created after the card, as it needs both the card and the container for the rows. It
        // receives RewardRow as a method, so no row is built at this point.
        controller = new() { rewardsUiPanel = card, rewardsTestUiItem = new(RewardRow), parentToInstantiate = rows };
        close.Clicked += controller.Close;
        return card;
    }

    /// <summary>
    /// The caption starts empty; the item component holds the label and the button, so both can be
    /// set for a particular award later.
    /// </summary>
    static UiNode RewardRow() => Pill("GiveAward", "", Theme.Reward, out var button, height: KeyHeight)
        .As(out Label text).With(new RewardsTestUiItem { button = button, text = text });

    /// <summary>
    /// Puts the title above the keys in one column. It takes nodes of other kinds as well: Host
    /// holds a text field and Toothbrush a row of lesson keys.
    /// </summary>
    static UiNode Subject(string title, params IEnumerable<Node> keys) =>
        Column([Heading("Subject", title, Theme.SmallSize), .. keys]).Spaced(Gap);

    /// <summary>
    /// Five of these, 310 / 5 = 62 wide and without gaps, fill the width of one ordinary key. The
    /// pill has no caption of its own, so the number is laid over it. Each call captures its own
    /// lesson: key 3 is named DevLesson3 and sets the LessonType whose value is 3.
    /// </summary>
    static UiNode LessonKey(int lesson) => Pill($"DevLesson{lesson}", "", Theme.Sky, out _, height: KeyHeight)
        .Set<Button>(button => button.Clicked += () => SetLesson((LessonType)lesson))
        .Wide(KeyWidth / 5).Holding(Heading("Number", $"{lesson}", 36).Tinted(Color.White).At(0, 4));

    /// <summary>
    /// For keys that nothing else needs to reach: the button is not given out, so the action stays
    /// attached as long as the button exists.
    /// </summary>
    static UiNode Key(string text, Action action, Tone? tone = null) =>
        Key(text, out _, tone).Set<Button>(button => button.Clicked += action);

    /// <summary>
    /// For keys whose button the panel needs. Without a tone it takes Theme.Navigate.
    /// </summary>
    static UiNode Key(string text, out Button button, Tone? tone = null)
    {
        // The node's name is made from the caption, so a new caption also means a new name for
        // anything that finds the key by it.
        var name = "Dev" + ParserExtension.GetCompilableString(text, pascalCasing: true);
        return Pill(name, text, tone ?? Theme.Navigate, out button, height: KeyHeight).Wide(KeyWidth);
    }
}
