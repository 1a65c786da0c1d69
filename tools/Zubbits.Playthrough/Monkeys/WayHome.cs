namespace Zubbits.Playthrough.Monkeys;

/// <summary>Gets to the home screen from anywhere as a child would: by tapping what is on the screen, and by waiting.</summary>
static class WayHome
{
    /// <summary>Long enough for a whole lesson and its gifts.</summary>
    const int Patience = 400;

    /// <summary>How long a child looks at a screen on which there is nothing to do, other than a lesson.</summary>
    const int PatienceWithNothingToTap = 25;

    const double Pace = 0.5, Frame = 0.1;

    /// <summary>The beginnings of the names of the controls that lead towards home, the best first.</summary>
    static readonly string[] signposts =
    [
        "CancelName", "CancelReward", "AllowPermission", "Close", "Child1", "Child", "Journey", "Popup", "TipButton", "MuteClose",
        "Parental", "NearBy", "DialogInfoClose", "DialogButton", "WelcomeSkip", "NextPageButton", "GiftboxTarget", "Egg",
        "OpenCertificateButton", "FinishAdoptionButton", "StartDentist", "DentistDialog", "QuickGuide", "GotMyBrush",
        "ManualBrush", "ExitTroubleshooter", "SkipLesson", "StopBrushing", "PauseBrushing",
    ];

    /// <summary>Goes home, makes sure that the start button there works, and goes home again.</summary>
    public static void FindAndTry(Player player)
    {
        // A gift or the noon swap can take the screen in the very moment of the tap, but not time after time.
        for (var tries = 0; tries < 3; tries++)
        {
            Find(player);
            var before = player.Trace.Events.Count;
            if (Targets.CanTap("StartBrushingButton"))
                player.Tap(Targets.ToPress("StartBrushingButton"));
            player.Hurry(1, Frame);

            // By now the game may be home again, if an idle brush has just timed out.
            if (player.Trace.Events.Skip(before).Any(each => each.Kind == "state"))
            {
                Find(player);
                return;
            }
        }

        throw new PlaythroughException("The start button does nothing.");
    }

    /// <summary>The control to tap next, if there is one.</summary>
    public static (Node Node, Vector2 Point)? NextTap(Player player)
    {
        // The dentist's pages turn at a tap anywhere.
        var targets = Targets.Tappable().ToList();
        if (Scenes.Find("DentistDialog") is UiNode page)
            targets.Add((page, page.ScreenRect.Center));

        string[] last = Trace.State switch
        {
            nameof(SleepingState) => ["ZubbitTouchArea"],
            nameof(TalkbackState) => ["TalkbackKnob"],
            nameof(PlayState) => [],
            _ => ["Back"],
        };
        foreach (var signpost in signposts.Concat(last))
        {
            if (targets.FindAll(target => target.Node.Name.StartsWith(signpost, StringComparison.Ordinal)) is [_, ..] found)
                return found[player.Chance.Next(found.Count)];
        }

        return null;
    }

    static void Find(Player player)
    {
        var (idle, calm) = (0.0, 0);
        for (var spent = 0.0; calm < 3; spent += Pace)
        {
            var fault = HomeScreen.Fault();
            calm = fault == null ? calm + 1 : 0;
            if (fault != null && (spent > Patience || idle > PatienceWithNothingToTap))
                throw new PlaythroughException($"There is no way to a usable home screen: {fault}.");

            idle = (fault != null && Proceed(player)) || Trace.State == nameof(BrushingState) ? 0 : idle + Pace;
            player.Hurry(Pace, Frame);
        }
    }

    static bool Proceed(Player player)
    {
        // The one thing for which a child needs a parent.
        if (player.App.Host.Family.Children.Count == 0 && Targets.CanTap("ChildName"))
        {
            player.Tap(Targets.ToPress("ChildName"));
            player.Type("Sam");
            player.Tap(Targets.ToPress("SaveChild"));
            return true;
        }

        if (NextTap(player) is not var (node, point))
            return false;

        player.Trace.Add("monkey", $"homeward {node.Name}");
        player.Tap(point);
        return true;
    }
}
