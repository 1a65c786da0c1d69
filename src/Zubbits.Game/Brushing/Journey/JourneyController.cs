/*
 * Fills the journey map each time its node is activated, then lets the pet drop or jump to the
 * latest stone. OnCreate collects the day slots once; OnEnable lays their stones from a fresh
 * JourneyPath, copies the streak from the home screen and starts the pet's routine. OnUpdate
 * closes the map on Escape, a touch or after five seconds. Closing deactivates the node, and
 * OnDisable then switches off the camera that films the pet.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>The map after a completed session, where the pet lands on its newest stone. Activating its node opens it.</summary>
sealed class JourneyController : UiComponent
{
    public const string GiftName = "Gift", PictureName = "GlimmoImage";

    /// <summary>From the middle of a day to each of its stones.</summary>
    public const float StoneOffset = 60;

    /// <summary>From a stone up to the middle of the pet's picture.</summary>
    public const float Lift = 120;

    const float OpenTime = 5, DropHeight = 1000, DropSpeed = 500, JumpTime = 2, JumpHeight = 100;

    List<Node> _days = [];
    double _closeTime;

    public required Camera _glimmoCamera { get; init; }
    public required UiNode _glimmoImage { get; init; }
    public required IReadOnlyList<Node> _tiles { get; init; }
    public required ScrollView _scrollView { get; init; }
    public required Sprite _leftGreenStone { get; init; }
    public required Sprite _leftRedStone { get; init; }
    public required Sprite _rightGreenStone { get; init; }
    public required Sprite _rightRedStone { get; init; }
    public required Node _streakRoot { get; init; }
    public required Label _streakNumber { get; init; }
    public required Label _streakTitle { get; init; }
    public required Label _streakDescription { get; init; }

    public void Close() => Node.Active = false;

    /// <summary>
    /// The position in this list is the day's index in JourneyPath, so tiles and their days must be
    /// in order. Gifts and the pet's picture are also children of tiles and would shift the count.
    /// </summary>
    protected override void OnCreate() =>
        _days = [.. _tiles.SelectMany(tile => tile.Children).Where(child => child.Name is not (GiftName or PictureName))];

    protected override void OnEnable()
    {
        CopyStreak(SceneObjects.HabitatButtonController);
        _closeTime = Time.Now + OpenTime;
        _glimmoCamera.Enabled = true;

        var path = new JourneyPath(ProfileManager.Instance.Current.brushings, DateTimeProvider.Now);
        foreach (var (day, slot) in _days.Index())
        {
            // Child 0 of a slot is the morning stone and child 1 the evening stone, in the order
            // JourneyLayout.Day adds them.
            Lay(slot.Children[0], path.Morning(day), _leftGreenStone, _leftRedStone);
            Lay(slot.Children[1], path.Evening(day), _rightGreenStone, _rightRedStone);
        }

        // Days is at least 1, so the index is never negative. A journey longer than the map stays
        // on its last slot: with 98 slots, day 120 gives index 97.
        BringOnPet(path, Math.Min(path.Days, _days.Count) - 1);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) || Pointers.IsTouched || Time.Now > _closeTime)
            Close();
    }

    /// <summary>
    /// The camera is not a child of this node and may already be destroyed when the scene is torn
    /// down.
    /// </summary>
    protected override void OnDisable() => _glimmoCamera.IfAlive()?.Enabled = false;

    static void Lay(Node stone, JourneyPath.Stone state, Sprite green, Sprite red)
    {
        stone.Active = state != JourneyPath.Stone.Hidden;
        stone.Require<Image>().Sprite = state == JourneyPath.Stone.Brushed ? green : red;
    }

    void CopyStreak(HabitatButtonController home)
    {
        _streakRoot.Active = home.StreakCounter.IsActiveInScene;
        _streakNumber.Text = home.StreakLabel.Text;
        _streakTitle.Text = home.StreakTitle.Text;
        _streakDescription.Text = home.StreakDescription.Text;
    }

    /// <summary>
    /// The first brushing, or none, makes the pet drop in. After an evening it jumps from the same
    /// day's morning stone, 2 * 60 = 120 to the left. After a morning it comes from the middle of
    /// the day before, converted to this tile's space, or jumps on the spot on day 0.
    /// </summary>
    void BringOnPet(JourneyPath path, int day)
    {
        var tile = _days[day].Parent!;
        // Null means that no brushing has counted yet, and the pet then stands in the middle of
        // the day.
        var side = path.EndsInTheEvening switch { true => StoneOffset, false => -StoneOffset, null => 0 };
        var place = _days[day].LocalPosition + new Vector3(side, Lift, 0);
        // The place is in the tile's space, so the parent has to change before the position is
        // set.
        _glimmoImage.SetParent(tile);
        _glimmoImage.LocalPosition = place;
        _scrollView.FocusOnItem(_glimmoImage);

        // The day before may lie on another tile.
        StartRoutine(path.Brushings < 2 ? Drop(place)
            : path.EndsInTheEvening == true ? Jump(place - Vector3.UnitX * 2 * StoneOffset, place)
            : Jump(day == 0 ? place : tile.ToLocal(_days[day - 1].Position) + Vector3.UnitY * Lift, place));
    }

    /// <summary>
    /// Falls at an even 500 units a second: from 1000 to a place at 400 takes 1.2 seconds. The last
    /// assignment removes the overshoot of the final frame.
    /// </summary>
    IEnumerator Drop(Vector3 place)
    {
        for (var height = DropHeight; height > place.Y; height -= DropSpeed * Time.Delta)
        {
            _glimmoImage.LocalPosition = place with { Y = height };
            yield return null;
        }

        _glimmoImage.LocalPosition = place;
    }

    IEnumerator Jump(Vector3 from, Vector3 place)
    {
        for (var done = 0f; done < 1; done += Time.Delta / JumpTime)
        {
            // The sine lifts the straight path by 0 at both ends and by the full 100 halfway,
            // after one second.
            var arc = JumpHeight * MathF.Sin(done * MathF.PI);
            _glimmoImage.LocalPosition = Vector3.Lerp(from, place, done) + Vector3.UnitY * arc;
            yield return null;
        }

        _glimmoImage.LocalPosition = place;
    }
}
