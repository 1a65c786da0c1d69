/*
 * Runs the lesson intro as steps queued on this node, which in turn start moves on the pet. Show
 * queues the way to the board and ends in PlayLessonVO, which waits for the spoken title and then
 * calls GoToGetReady; the skip button gets there sooner. GoToGetReady walks the pet back and
 * enters GetReadyToBrushState. The playing flag tells Interrupt whether the state is left in that
 * regular way or from outside.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Walks the pet to the chalkboard, announces the lesson and walks it back.</summary>
sealed class ChalkboardStateController : Component
{
    const float walkRotation = 18, walkOverTime = 1, rotateTime = 0.2f;
    const float CameraSpeed = 1.6f;

    /// <summary>
    /// Indexed by lesson number minus one: lesson 1 takes Bucket2 and lesson 3 takes Bucket1.
    /// </summary>
    static readonly BucketListID[] TitleBuckets =
        [BucketListID.Bucket2, BucketListID.Bucket4, BucketListID.Bucket1, BucketListID.Bucket3];

    /// <summary>
    /// True from Show until the walk back has ended or Interrupt has cleaned up. A skip leaves it
    /// true, so an exit during the walk back still resets the pet.
    /// </summary>
    bool playing;

    public required Button skipButton { get; init; }
    public Vector3 zubbitOrigin { get; init; }
    public Vector3 zubbitNextToChalkboardTarget { get; init; } = new(-1.4f, 0, 0);

    CanvasGroup canvasGroup => field ??= Node.Require<CanvasGroup>();

    static Node Pet => SceneObjects.Zubbit;

    static ZubbitAnimation Acting => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    public void Show()
    {
        playing = true;
        Fade(0, 1, 0.3f);
        canvasGroup.Interactable = canvasGroup.BlocksInput = true;
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        SceneObjects.TalkbackSliderController.Show = false;
        // Chooses and stores the profile's CurrentLesson, which PlayLessonVO reads later, so it
        // has to come before the queued steps run.
        SceneObjects.Chalkboard.ShowLesson();
        AnalyticsWrapper.TrackPage("Game:ChalkboardLesson");

        Then(() => QelAnimManager.Add(TurnTo(-walkRotation)));
        Then(() => QelAnimManager.Add(WalkTo(zubbitNextToChalkboardTarget)));
        Then(Acting.PlayWalkAnimation);
        Then(() => Seek(SceneObjects.HabitatCameraSettings.chalkboardTarget));
        // Holds the steps below for the one second that the walk takes, so the pet does not turn
        // to the front and idle at once.
        QelAnimManager.WaitFor(Node, walkOverTime);
        Then(() => QelAnimManager.Add(TurnTo(0)));
        Then(Acting.IdleAnticipation);
        Then(Acting.EndWalkAnimation);
        Then(PlayLessonVO);
    }

    public void Hide() => (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksInput) = (0, false, false);

    /// <summary>For an exit that is not the intro's own, after which its remaining steps would play on at home.</summary>
    public void Interrupt()
    {
        // After a regular end the pet is already back, and the reset below has nothing to do.
        if (!playing)
            return;

        playing = false;
        SoundManager.Instance.CancelQueuedSound(Node);
        // Both queues are stopped before the pose is set, or a move still under way would carry
        // the pet off again.
        QelAnimManager.Stop(Node);
        QelAnimManager.Stop(Pet);
        (Pet.LocalPosition, Pet.LocalRotation) = (zubbitOrigin, Quaternion.Identity);
        Acting.CancelIdleAnticipation();
        Acting.EndWalkAnimation();
        Seek(SceneObjects.HabitatCameraSettings.defaultPosition);
    }

    public void OnSkipButtonTapped()
    {
        SoundManager.Instance.CancelQueuedSound(Node);
        SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
        AnalyticsWrapper.SendData("buttonPress", "skipLesson");
        // Drops what is left of the intro, so the walk back starts from wherever the pet is now.
        QelAnimManager.Stop(Node);
        QelAnimManager.Stop(Pet);
        Fade(1, 0, 0.1f);
        // Keeps a second tap from queuing another walk back. BlocksInput stays on until Hide.
        canvasGroup.Interactable = false;
        GoToGetReady();
    }

    protected override void OnCreate()
    {
        skipButton.Clicked += OnSkipButtonTapped;
        Hide();
    }

    static QelRotateSlerpTo TurnTo(float yaw) =>
        new(Pet, Rotations.FromEuler(new(0, yaw, 0)), rotateTime, EaseFunctions.SineEaseInOut, Space.Local);

    static QelMoveTo WalkTo(Vector3 place) => new(Pet, place, walkOverTime, EaseFunctions.Linear, Space.Local);

    static void Seek(Node viewpoint) => SceneObjects.CameraController.SetBehaviour(new CameraTargetSeek(viewpoint, CameraSpeed));

    void PlayLessonVO()
    {
        var lesson = (int)ProfileManager.Instance.Current.CurrentLesson - 1;
        // Covers a profile without a lesson (0 gives -1), a lesson beyond the table and a coach
        // with no line to say. The intro then stays until it is skipped or left.
        if (lesson < 0 || lesson >= TitleBuckets.Length || Coach.Say(Node, TitleBuckets[lesson]) is not { } line)
            return;

        QelAnimManager.WaitFor(Node, SoundManager.Instance.GetSoundLength(line));
        Then(GoToGetReady);
    }

    void GoToGetReady()
    {
        Seek(SceneObjects.HabitatCameraSettings.defaultPosition);
        List<QelAction> walkBack = [WalkTo(zubbitOrigin), new QelCallBackAction(Pet, SetOff)];
        // A pet that has not left its origin needs no turn towards it. From the board, 1.4 away,
        // it first turns to +18 degrees.
        if (Vector3.Distance(Pet.LocalPosition, zubbitOrigin) > 0.001f)
            walkBack.Insert(0, TurnTo(walkRotation));
        QelAnimManager.MultiAction(Pet, walkBack);
        QelAnimManager.Add(TurnTo(0));
        QelAnimManager.Callback(Pet, () =>
        {
            // Cleared before the state changes, because leaving ChalkboardState calls Interrupt,
            // which would otherwise reset the pet and the camera.
            playing = false;
            TivApplication.GoTo<GetReadyToBrushState>();
        });
        QelAnimManager.Callback(Pet, Acting.EndWalkAnimation);
    }

    void SetOff()
    {
        // Only a pet that has begun idling at the board has to be set walking again. One skipped
        // on its way there keeps the walk animation it has.
        if (!Acting.Anticipation)
            return;
        Then(Acting.CancelIdleAnticipation);
        Then(Acting.PlayWalkAnimation);
    }

    void Then(NotifyDelegate step) => QelAnimManager.Callback(Node, step);

    void Fade(float from, float to, float time) =>
        QelAnimManager.FloatTo(Node, from, to, time, alpha => canvasGroup.Alpha = alpha, EaseFunctions.QuadEaseOut);
}
