/*
 * Checks how times, record lists, JSON text and tables are read and written, including input that
 * is malformed or out of range. The converters are tried in both directions, with times given as
 * universal, offset or bare clock readings. The expected hours depend on the device's time zone,
 * as noted below.
 */
namespace Zubbits.Game.Tests.App;

// The test device is two hours east of universal time.
public sealed class RecordTests : EngineTest
{
    [Fact]
    public void A_local_time_is_written_as_its_instant_or_as_its_clock_reading()
    {
        var time = new DateTime(2021, 5, 3, 16, 7, 9, 750, DateTimeKind.Local);
        var readBack = DateTimeConverter.FromStringForceLocal("2021-05-03T16:07:09Z");

        // The first form turns 16:07 local into 14:07 universal; the second keeps the reading
        // 16:07 and only adds the Z. Both drop the 750 milliseconds.
        Assert.Equal("2021-05-03T14:07:09Z", DateTimeConverter.ToString(time));
        Assert.Equal("2021-05-03T16:07:09Z", DateTimeConverter.ToStringForceUtc(time));
        // Two DateTime values are equal whatever their kinds, so the kind is compared separately.
        Assert.Equal((time.AddMilliseconds(-750), DateTimeKind.Local), (readBack, readBack.Kind));
        Assert.Throws<FormatException>(() => DateTimeConverter.FromString("2021-05-03T14:07:09.5Z"));
    }

    /// <summary>
    /// The second reading is 7 + 5 = 12 o'clock; the bare third one counts as local, so 14 - 2 =
    /// 12.
    /// </summary>
    [Theory]
    [InlineData("2021-05-03T12:07:09Z")]
    [InlineData("2021-05-03T07:07:09-05:00")]
    [InlineData("2021-05-03T14:07:09")]
    public void A_timestamp_is_read_as_universal_time(string text)
    {
        var time = DateTimeConverter.FromString(text);

        Assert.Equal((new DateTime(2021, 5, 3, 12, 7, 9), DateTimeKind.Utc), (time, time.Kind));
    }

    [Fact]
    public void The_debug_offset_counts_only_while_it_is_switched_on_and_then_adds_up()
    {
        DateTimeProvider.SetDebugTime(Clock.UtcNow.AddDays(1));
        Assert.Equal(Clock.Now, DateTimeProvider.Now);

        DateTimeProvider.UseDebugTime = true;
        DateTimeProvider.SetDebugTime(DateTimeProvider.UtcNow.AddDays(1));
        // The day set while the offset was off is kept, so adding a day to the shifted time makes
        // two.
        Assert.Equal(Clock.Now.AddDays(2), DateTimeProvider.Now);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[{")]
    public void A_record_list_keeps_what_it_has_when_given_no_list(string bad)
    {
        var list = new JsonDataList<UserAccount>();
        list.ReadData("""[{"name":"a"}, 5]""");
        list.ReadData(bad);

        // The entry 5 is no object but still gives an account, with a null name. Neither the valid
        // "{}" nor the broken "[{" replaces the list.
        Assert.Equal(["a", null], list.Data!.Select(account => account.name));
        AssertLogged(LogLevel.Error, "Json formatted incorrectly");
    }

    /// <summary>
    /// The key holds an escaped quote, a comma and a brace that must not break the line. It ends in
    /// an escaped backslash, so the quote after that does close the string.
    /// </summary>
    [Fact]
    public void Formatting_leaves_the_inside_of_strings_alone() => Assert.Equal(
        """
        {
            "a\",}\\": [
                1,
                2
            ]
        }
        """,
        JsonHelper.FormatJson("""{"a\",}\\":[1,2]}""").ReplaceLineEndings("\n"));

    [Fact]
    public void A_table_pads_every_row_to_its_widest()
    {
        var table = new CSVWriter();
        table.SetData(0, 0, "x");
        table.SetData(2, 'c', "y");
        table.SetData(-1, 9, "z");

        // The letter c is column 2, which makes three cells a row. The negative row is ignored,
        // and its column 9 does not widen the table.
        Assert.Equal("x\t\t\n\t\t\n\t\ty\n", table.GetCSVString());
    }
}
