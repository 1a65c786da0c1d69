/*
 * Moves the game's clock and feeds it bedtime data, either as a record that the host holds before
 * the start or as a pushed command, then checks when the pet counts as asleep, when it wakes and
 * how the light follows. Tests about a particular day set the clock before they start the game or
 * go home, because that first moment is what they examine.
 */
namespace Zubbits.Game.Tests.Home;

public sealed class SleepCycleTests : HomeTest
{
    /// <summary>
    /// Minutes after midnight, so 19:00 and 20:00. The text has no braces of its own, as the test
    /// adds the bedtime behind it and wraps both.
    /// </summary>
    const string Reminders = """ "weekdayEveningReminder":1140,"weekendEveningReminder":1200 """;

    static SleepCycleManager Sleep => Modules.SleepCycleManager;

    /// <summary>
    /// With no record, bedtime is 21:30. Otherwise glimmoBedTime counts minutes after the reminder:
    /// 15 + 30 gives 00:45. For 1410 + 60, which runs past the day's 1440 minutes, sleep is
    /// expected from 00:00 on.
    /// </summary>
    [Theory]
    [InlineData("null", "21:29", false)]
    [InlineData("null", "21:30", true)]
    [InlineData("null", "02:59", true)]
    [InlineData("null", "03:00", false)]
    [InlineData("""{"weekdayEveningReminder":15,"glimmoBedTime":30}""", "00:44", false)]
    [InlineData("""{"weekdayEveningReminder":15,"glimmoBedTime":30}""", "00:45", true)]
    [InlineData("""{"weekdayEveningReminder":15,"glimmoBedTime":30}""", "23:00", false)]
    [InlineData("""{"weekdayEveningReminder":1410,"glimmoBedTime":60}""", "23:59", false)]
    [InlineData("""{"weekdayEveningReminder":1410,"glimmoBedTime":60}""", "00:00", true)]
    public void The_pet_sleeps_from_its_bedtime_until_three(string bedtime, string time, bool asleep)
    {
        Host.Records[ApplicationData.GlimmoBedtime] = bedtime;
        StartGame();

        SetClock("2027-03-02T" + time);

        Assert.Equal(asleep, Sleep.ShouldBeAsleep);
    }

    /// <summary>
    /// 2 March 2027 is a Tuesday and 6 March a Saturday, hence 19:00 + 60 and 20:00 + 60 minutes. A
    /// fractional or missing bedtime gives 21:30.
    /// </summary>
    [Theory]
    [InlineData("2027-03-02", ""","glimmoBedTime":60""", 20 * 60)]
    [InlineData("2027-03-06", ""","glimmoBedTime":60""", 21 * 60)]
    [InlineData("2027-03-02", ""","glimmoBedTime":60.5""", 21 * 60 + 30)]
    [InlineData("2027-03-02", "", 21 * 60 + 30)]
    public void Bedtime_follows_the_day_s_reminder_and_survives_bad_data(string day, string bedtime, int minutes)
    {
        SetClock(day + "T15:00");
        StartGame();

        Push(ApplicationCommand.UpdateGlimmoBedtime, "{" + Reminders + bedtime + "}");

        Assert.Equal(minutes, Sleep.bedTime.TotalMinutes);
        Assert.Equal(19, Sleep.weekdayEveningBrushingTime.TotalHours);
    }

    [Theory]
    [InlineData("2027-03-01T09:00", false)]
    [InlineData("2027-03-02T07:00", true)]
    [InlineData("2027-03-02T12:00", false)]
    public void The_first_visit_of_a_morning_wakes_the_pet_and_is_remembered(string now, bool wakes)
    {
        SetClock(now);
        GoHome();

        Assert.Equal(wakes, Zubbit.animator.CurrentState(PetAnimator.actionLayer).Name == "wakeUp");
        Assert.Equal(wakes ? 2 : 1, UserStats.OfCurrentProfile().lastWakeupTime.Day);
    }

    [Fact]
    public void Bedtime_waits_for_an_input_lock_and_the_light_comes_back_in_the_morning()
    {
        GoHome();
        var daylight = LightRig.Current!.Lighting;
        // The lock must be in place before the clock passes bedtime, or the pet would already be
        // going to sleep.
        InputLock.Add(InputLockCause.RewardSequence);
        SetClock("2027-03-01T22:00");
        Seconds(1);
        Assert.IsType<PlayState>(Flow.CurrentState);

        InputLock.Remove();
        Seconds(3);
        Assert.IsType<SleepingState>(Flow.CurrentState);
        Assert.NotEqual(daylight, LightRig.Current.Lighting);

        SetClock("2027-03-02T03:00");
        Seconds(3);
        // The very same lighting object has to return, not just an equal one.
        Assert.Same(daylight, LightRig.Current.Lighting);
    }
}
