/*
 * Checks that Json keeps key order and number kinds whatever the culture, and answers null for
 * malformed text.
 */
using System.Globalization;

namespace Zubbits.Engine.Tests.Content;

public sealed class JsonTests
{
    [Fact]
    public void Key_order_and_the_kind_of_each_number_survive_a_round_trip_in_any_culture()
    {
        // The first number is 2^53 + 1, which a double cannot hold, so it must be read as a long;
        // 2.0 must stay a double and keep its decimal when written.
        const string text = """{"z":9007199254740993,"a":[2.0,-1.5,true,null],"name":"Zoë \"Z\"","empty":{}}""";
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

        var parsed = Assert.IsType<Dictionary<string, object?>>(Json.Parse(text));
        Assert.Equal(9007199254740993L, parsed["z"]);
        Assert.Equal(new List<object?> { 2.0, -1.5, true, null }, parsed["a"]);
        Assert.Equal(text, Json.Write(parsed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[1,2")]
    [InlineData("{} trailing")]
    [InlineData("\"\\ud800\"")]
    public void What_is_not_JSON_reads_as_null(string text) => Assert.Null(Json.Parse(text));
}
