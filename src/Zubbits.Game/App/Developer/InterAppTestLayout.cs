using static Norvell.Tivora.Zubbits.InterAppTestUI;

namespace Norvell.Tivora.Zubbits;

/// <summary>The developer panel: a column of buttons for each subject. Developers' texts are not translated.</summary>
static class InterAppTestLayout
{
    const float KeyWidth = 310, KeyHeight = 76, Gap = 20;

    public static UiNode Build(HandleSimulator simulator, Node handleUI, Node clock, Node language)
    {
        InterAppTestUI panel = null!;
        var number = Field("DevCommand", "Command", KeyWidth, out var command, KeyHeight);
        var card = Card("InterAppTestUI",
            Row(
                Subject("Toothbrush",
                    Pill("DevSimulate", "Attach", Theme.Go, out var simulate, height: KeyHeight).Wide(KeyWidth),
                    Key("No handle", () => orvexManager.SimulateNoDeviceDiscovery()),
                    Key("New handle", () => orvexManager.SimulateNewDeviceDiscovery()),
                    Key("Own handle", () => orvexManager.SimulateValidDeviceDiscovery()),
                    Key("Other's handle", () => orvexManager.SimulateAssociatedDeviceDiscovery()),
                    Key("Several", () => orvexManager.SimulateMultipleDeviceDiscovery()),
                    Key("Own of several", () => orvexManager.SimulateValidDeviceAmongMultipleDiscovery()),
                    Key("Brushing done", () => panel.TestAwardEvaluation()),
                    Row(Enumerable.Range(1, 5).Select(LessonKey)).Spaced(0)),
                Subject("Give all",
                    Key("All awards", () => panel.GiveAllAwards()),
                    Key("All awards fast", () => panel.GiveAllAwardsFastMode()),
                    Key("Inventory", GiveAllInventory),
                    Key("Badges", () => panel.GiveAllBadges()),
                    Key("Toothpaste", GiveAllToothpaste),
                    Key("Ears", GiveNewEars),
                    Key("Streak foods", GiveAllStreakFoods),
                    Key("Two tones", GiveAllTwoTones)),
                Subject("Give one",
                    Key("Food", () => panel.TryToShowOrHideFood()),
                    Key("Dye", () => panel.TryToShowOrHideDyes()),
                    Key("Wearable", () => panel.TryToShowOrHideWearables()),
                    Key("Habitat", () => panel.TryToShowOrHideHabitats()),
                    Key("Achievement", () => panel.TryToShowOrHideAchievements()),
                    Key("Pet achievement", () => panel.TryToShowOrHideZubbitAchievements()),
                    Key("Streak award", GiveRandomStreakAward),
                    Key("Helmet", GiveKnightHelmet),
                    Key("Glasses", GiveGlasses)),
                Subject("Show",
                    Key("Journey", ShowJourney),
                    Key("Dentist", () => panel.ShowDentist()),
                    Key("Language", () => panel.OnLanguageButtonClicked()),
                    Key("Clock", () => panel.ToggleDebugTimePanel()),
                    Key("Log profile", OpenProfileEditor),
                    Body("Label", "Give unseen", Theme.SmallSize),
                    Switch("DevHidePopup", out var hidePopup)),
                Subject("Host",
                    number,
                    Key("Send", () => SendInteropCommand(command.Text.AsInt() ?? 0)),
                    Key("Receive", () => ReceiveInteropCommand(command.Text.AsInt() ?? 0)),
                    Key("Throw", OnCrashButtonClicked, Theme.Stop),
                    Key("Crash", ForceCrash, Theme.Stop),
                    Body("Commit", "", 30).Sized(KeyWidth, 330).As(out Label commit))).Spaced(Gap).Aligned(Anchor.Top),
            CloseDisc("DevClose", out var close),
            RewardsList(out var rewards));

        panel = new()
        {
            debugTimePanel = clock,
            languageTestUI = language.Require<LanguageTestUI>(),
            brushSimulator = simulator,
            handleUI = handleUI.Require<HandleSimulatorUI>(),
            simulateButton = simulate,
            gitCommitText = commit,
            rewardsTestUiView = rewards,
            hidePopupToggle = hidePopup,
        };
        close.Clicked += panel.Hide;
        return card.Padded(40).With(panel, rewards).Inactive();
    }

    public static UiNode Language() => Card("LanguageTestUI",
            Heading("CurrentLanguage", "", Theme.BodySize).As(out Label current),
            CloseDisc("LanguageTestClose", out var close))
        .Padded(140, 90).With(new LanguageTestUI { currentLanguageText = current, closeButton = close }).Inactive();

    static UiNode RewardsList(out RewardsTestUiController controller)
    {
        var card = Card("RewardsTestUi",
            Cells("Rows", 3, new(480, KeyHeight)).Spaced(Gap).As(out var rows),
            CloseDisc("RewardsTestClose", out var close)).Padded(90).At(Anchor.Center);
        controller = new() { rewardsUiPanel = card, rewardsTestUiItem = new(RewardRow), parentToInstantiate = rows };
        close.Clicked += controller.Close;
        return card;
    }

    static UiNode RewardRow() => Pill("GiveAward", "", Theme.Reward, out var button, height: KeyHeight)
        .As(out Label text).With(new RewardsTestUiItem { button = button, text = text });

    static UiNode Subject(string title, params IEnumerable<Node> keys) =>
        Column([Heading("Subject", title, Theme.SmallSize), .. keys]).Spaced(Gap);

    static UiNode LessonKey(int lesson) =>
        Doing(Pill($"DevLesson{lesson}", "", Theme.Sky, out var button, height: KeyHeight), button, () => SetLesson((LessonType)lesson))
            .Wide(KeyWidth / 5).Holding(Heading("Number", $"{lesson}", 36).Tinted(Color.White).At(0, 4));

    static UiNode Key(string text, Action action, Tone? tone = null)
    {
        var name = "Dev" + ParserExtension.GetCompilableString(text, pascalCasing: true);
        return Doing(Pill(name, text, tone ?? Theme.Navigate, out var button, height: KeyHeight), button, action).Wide(KeyWidth);
    }

    static UiNode Doing(UiNode key, Button button, Action action)
    {
        button.Clicked += action;
        return key;
    }
}
