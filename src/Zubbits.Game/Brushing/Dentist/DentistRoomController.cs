/*
 * Steps the visit through its pages with one counter, _state: -1 under the title, 0 to 2 for the
 * pages and 3 once it is over. Each touch or key raises it in OnUpdate, which calls ShowPage or,
 * after the last page, Finish. A change of the application's flow can end the visit early through
 * OnTransition. Both endings meet in Leave, which destroys the pet's copy and closes the scene.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The visit to the dentist: three pages to tap through, the second a look into the mouth, and then home.</summary>
sealed class DentistRoomController : Component
{
    public const float PetScale = 0.55f;
    public const string MirrorRest = "rest", MirrorPeek = "peek";

    const int MouthPage = 1, LastPage = 2;
    const float MusicVolume = 0.5f;

    /// <summary>
    /// Indexed like _dialogText, so it needs an entry for each label; ShowPage would throw on a
    /// label beyond the end.
    /// </summary>
    static readonly int[] PageOfText = [0, 0, 0, 1, 1, 2, 2, 2];

    /// <summary>
    /// The dressed pet of the wide view, while _glimmo is the one with its mouth open. It stays
    /// null if no node has the copy's name, and then _glimmo serves both views.
    /// </summary>
    Node? _glimmoCopy;
    Manager? flow;
    int _state = -1;

    public required Animator _glimmo { get; init; }
    public required Animator _mirror { get; init; }
    public required Camera _mainCamera { get; init; }
    public required Camera _mouthCamera { get; init; }
    public required Node _dialogPanel { get; init; }
    public required IReadOnlyList<Label> _dialogText { get; init; }

    /// <summary>Shown with the last page.</summary>
    public required Node sparkles { get; init; }

    static SoundManager Sounds => SoundManager.Instance;

    protected override void OnStart()
    {
        _dialogPanel.Active = false;
        if (!Sounds.IsPlaying(SoundID.musicAdoptionSleepingTrack))
            PlayMusic(SoundID.musicAdoptionSleepingTrack);

        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += OnTransition;
        CleanTeeth(_glimmo.Node);
        if ((_glimmoCopy = Scenes.Find(PetDouble.CopyName)) == null)
            return;

        (_glimmoCopy.Position, _glimmoCopy.LocalScale) = (_glimmo.Node.Position, new(PetScale));
        // The patient was built in the model's own colours, so it takes those of the copy, or the
        // pet would change colour between the two views.
        PetDouble.TakeColors(_glimmoCopy, _glimmo.Node);
        CleanTeeth(_glimmoCopy);
        LookIntoMouth(false);
    }

    protected override void OnUpdate()
    {
        if (_state > LastPage || !(Pointers.WasPressed || Keyboard.AnyPressed))
            return;

        Sounds.PlaySound(SoundID.globalBtnSmallClick);
        // Raised before the test: the first touch goes from -1 to page 0, and a touch on page 2
        // gives 3 and finishes.
        if (++_state <= LastPage)
            ShowPage();
        else
            Finish();
    }

    protected override void OnDestroy() => flow?.onTransitionOccurred -= OnTransition;

    static void PlayMusic(SoundID track)
    {
        Sounds.StopSounds(SoundType.Music);
        Sounds.PlaySound(track, loop: true, soundType: SoundType.Music);
        Sounds.SetVolume(track, MusicVolume);
    }

    static void CleanTeeth(Node pet)
    {
        foreach (var arch in new[] { PetLayout.TeethLower, PetLayout.TeethUpper })
            pet.Find(arch)?.GetAllInChildren<Tooth>(includeInactive: true).ForEach(tooth => tooth.SetToothCleanliness(1));
    }

    void ShowPage()
    {
        _dialogPanel.Active = true;
        foreach (var (index, text) in _dialogText.Index())
            text.Node.Active = PageOfText[index] == _state;
        sparkles.Active = _state == LastPage;
        // Page 0 keeps the wide view it starts with; page 1 goes into the mouth and page 2 comes
        // back out.
        if (_state > 0)
            LookIntoMouth(_state == MouthPage);
    }

    void LookIntoMouth(bool looking)
    {
        (_mainCamera.Enabled, _mouthCamera.Node.Active) = (!looking, looking);
        _mirror.Play(looking ? MirrorPeek : MirrorRest);
        if (_glimmoCopy == null)
            return;

        (_glimmoCopy.Active, _glimmo.Node.Active) = (!looking, looking);
        if (!looking)
            _glimmoCopy.Require<Animator>().CrossFade(PetAnimator.ExcitedIdle, PetAnimator.crossfadeDuration);
    }

    void Finish()
    {
        if (Preferences.GetInt(PreferenceKeys.Dentist) == 0)
        {
            Preferences.SetInt(PreferenceKeys.Dentist, 1);
            Preferences.Save();
        }

        PlayMusic(SoundID.musicProfileDashLoop);
        Leave();
    }

    // A brush that is switched on starts a session from behind the room, which must not hide it.
    void OnTransition(State? exited, State entered)
    {
        // The first test ignores a visit that is already over, so Leave doesn't run a second time.
        if (_state > LastPage || entered is PlayState or SleepingState)
            return;

        Sounds.StopSound(SoundID.musicAdoptionSleepingTrack);
        Leave();
    }

    void Leave()
    {
        // Set before the scene is left, so that further touches, and any transition that leaving
        // brings about, find the visit over.
        _state = LastPage + 1;
        _glimmoCopy?.Destroy();
        SceneObjects.SplashScreen.Node.Require<OverlayManager>().LeaveDentist();
    }
}
