/*
 * Checks how DataTool and JsonTable read loosely typed JSON members into numbers, texts and
 * collections, and how maps and sets are encoded again. Values go through their text form, so the
 * tests run under a culture with a comma as decimal separator and an unusual minus sign to prove
 * that the culture has no influence. The constructor sets that culture and Dispose puts the former
 * one back.
 */
using System.Globalization;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class DataToolTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this still captures the culture that
    /// was in force.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    // Every case runs under a locale whose signs would break a careless parse or format.
    public DataToolTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// A fraction gives 0 as an integer and is not cut to 2. The number 1000000000000000 has the
    /// text 1E+15 and so fails as a long, while a quoted number keeps its digits and parses.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12, 12, "12")]
    [InlineData("' -12 '", -12, -12, -12, " -12 ")]
    [InlineData("2.5", 0, 0, 2.5f, "2.5")]
    [InlineData("0.00005", 0, 0, 5e-5f, "5E-05")]
    [InlineData("3000000000", 0, 3_000_000_000, 3e9f, "3000000000")]
    [InlineData("1000000000000000", 0, 0, 1e15f, "1E+15")]
    [InlineData("'1000000000000001'", 0, 1_000_000_000_000_001, 1e15f, "1000000000000001")]
    [InlineData("'1,000'", 0, 0, 0, "1,000")]
    [InlineData("'NaN'", 0, 0, 0, "NaN")]
    [InlineData("true", 0, 0, 0, "True")]
    [InlineData("null", 0, 0, 0, "")]
    public void ValuesAreReadThroughTheirTextAndFailuresGiveZero(string json, int int32, long int64, float single, string text)
    {
        JsonTable table = Row($"{{'v':{json}}}");
        // The default of 7 is for absent members; one that is present but unreadable gives 0, and
        // a null gives an empty text.
        DataTool.Parse(table, "v", out int readInt, 7);
        DataTool.Parse(table, "v", out long readLong, 7);
        DataTool.Parse(table, "v", out float readFloat, 7);
        DataTool.Parse(table, "v", out string readText, "old");

        Assert.Equal((int32, int64, single, text), (readInt, readLong, readFloat, readText));
    }

    [Fact]
    public void AnAbsentMemberGivesTheDefaultOrKeepsTheOldValue()
    {
        // Member names are case-sensitive, so V does not serve v and the default is used.
        DataTool.Parse(Row("{'V':1}"), "v", out int value, 7);
        DataTool.Parse(null, "v", ref value);
        DataTool.Parse(Row("{}"), null, ref value);

        Assert.Equal(7, value);
    }

    [Fact]
    public void CollectionsSkipWhatDoesNotParse()
    {
        JsonTable table = Row("{'list':[1, '2', 'x', 2.5, null, 3, 1], 'map':{'9':'5', 'x':'3', '2':'y', '1':4}}");

        // Numeric strings count, repeated numbers stay, and x, 2.5 and null are dropped.
        Assert.Equal([1, 2, 3, 1], table.IntList("list"));
        Assert.Equal([new(9, 5), new(1, 4)], table.IntMap("map").ToList());
        Assert.Empty(table.IntList("map"));
    }

    [Fact]
    public void RefillingEmptiesAMapUnlessTheWholeRecordIsMissing()
    {
        var map = new Dictionary<int, int> { [4] = 4 };
        // Without a record the map keeps its old entry; a record that lacks the member empties it.
        DataTool.Parse(null, "map", map);
        Assert.Single(map);

        DataTool.Parse(Row("{}"), "map", map);
        Assert.Empty(map);
    }

    [Fact]
    public void MapsAreEncodedAsTextsAndSetsAsNumbers()
    {
        var floats = new Dictionary<int, float> { [-1] = 0.25f, [2] = 1e7f };
        string json = Json.Encode(DataTool.Encode(floats));
        var back = new Dictionary<int, float>();
        DataTool.Decode(Row(json), back);

        Assert.Equal("""{"-1":"0.25", "2":"10000000"}""", json);
        // Equal floats after the round trip show that the text form loses nothing here.
        Assert.Equal(floats, back);
        Assert.Equal("[3, -7]", Json.Encode(DataTool.Encode(new HashSet<int> { 3, -7 })));
    }
}
