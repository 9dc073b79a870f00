/*
 * Pins down the JSON text that saves use and the values read back from it. Json.Encode writes
 * whole trees of tables and arrays, JsonRecord writes one record member by member, and both must
 * give the same text. Json.Parse and Json.Decode read it back, and Decode answers broken text with
 * null.
 */
namespace Halvern.Tests;

public class JsonTests
{
    [Fact]
    public void WritesTheFormThatSavesCarry()
    {
        var record = new JsonTable
        {
            ["name"] = "杏\"\\\n\u007f",
            ["feel"] = 0.3f,
            ["money"] = 999_999_999_999_999L,
            ["list"] = new JsonArray { 3, true, new JsonTable(), new JsonArray() },
            ["lost"] = float.NaN,
        };

        Assert.Equal(
            """{"name":"\u674f\"\\\n\u007f", "feel":0.3, "money":999999999999999, """
            + "\"list\":[3, true, {}, []], \"lost\":0}",
            Json.Encode(record));
    }

    /// <summary>Each kind of number in the form that saves carry: JSON has no NaN, infinity or negative zero.</summary>
    [Theory]
    [InlineData(int.MinValue, "-2147483648")]
    [InlineData(-0f, "0")]
    [InlineData(-0.0, "0")]
    [InlineData(0.3f, "0.3")]
    [InlineData(1.5e-7f, "1.5E-07")]
    [InlineData(0.1 + 0.2, "0.30000000000000004")]
    [InlineData(1e15, "1000000000000000")]
    [InlineData(999_999_999_999_999L, "999999999999999")]
    [InlineData(123456789012345678L, "1.2345678901234568E+17")]
    [InlineData(double.NegativeInfinity, "0")]
    [InlineData(float.NaN, "0")]
    public void WritesEveryNumberAsSavesCarryIt(object number, string text)
    {
        // Each number is written alone, as a map value and as an array element, so that the three
        // paths cannot drift apart. A long can lose digits: 123456789012345678 comes out as
        // 1.2345678901234568E+17.
        Assert.Equal(text, Json.Encode(number));
        Assert.Equal($"{{\"1\":{text}}}", Json.Encode(new Dictionary<int, object> { [1] = number }));
        Assert.Equal($"[{text}, {text}]", Json.Encode(new JsonArray { number, number }));
    }

    /// <summary>
    /// A number reads back as the very value that was written, a float as that float; one that saves wrote to fifteen
    /// digits reads as the value it stood for.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2)]
    [InlineData(1.0000000000000049)]
    [InlineData(98324919.92231275)]
    [InlineData(-5e-5)]
    [InlineData(double.MaxValue)]
    [InlineData(double.Epsilon)]
    [InlineData(1e15 - 1)]
    [InlineData(0.3f)]
    [InlineData(413.78488f)]
    [InlineData(-228.15955f)]
    [InlineData(16777217f)]
    [InlineData(float.MaxValue)]
    [InlineData(1e-45f)]
    [InlineData(0.3f, "0.300000011920929")]
    [InlineData(1.5e-7f, "1.50000005305628E-07")]
    public void ReadsEachNumberBackAsItWas(object number, string? savedBefore = null)
    {
        // A given text stands in for the encoder's output, to prove that the longer fifteen-digit
        // form still reads correctly.
        string text = savedBefore ?? Json.Encode(number);
        double read = Assert.IsType<double>(Json.Parse(text));

        if (number is float single)
        {
            // The comparison must be made as float: 0.3f is written as 0.3, which as a double
            // differs from 0.3f widened, but narrows to the same float.
            Assert.Equal(single, (float)read);
            // JsonRecord takes the float directly, so its text is checked as well.
            var record = new JsonRecord();
            record.Add("n", single);
            Assert.Equal(single, (float)Assert.IsType<double>(Assert.IsType<JsonTable>(Json.Parse(record.Close()))["n"]));
        }
        else
        {
            // This cast unboxes and accepts only a boxed double; an int or long among the cases
            // would throw here.
            Assert.Equal((double)number, read);
        }
    }

    /// <summary>A record written member by member is the very text that its table gives, so saves read the same.</summary>
    [Fact]
    public void WritesARecordStraightAsItsTable()
    {
        float[] numbers = [0.3f, -0f, float.NaN, float.PositiveInfinity, 1.5e-7f, -228.15955f, 3e38f, 1e-45f];
        var map = new OrderedDictionary<int, float> { [3] = 413.78488f, [-1] = -11.961098f, [0] = -0f };
        foreach (var number in numbers)
        {
            // The map starts with three entries, so the new keys run from 6 to 13 and none
            // replaces another.
            map[map.Count + 3] = number;
        }

        var record = new JsonRecord();
        var table = new JsonTable();
        foreach (var (number, at) in numbers.Select((number, at) => (number, at)))
        {
            record.Add($"n{at}", number);
            table[$"n{at}"] = number;
        }

        // The quotes in the name make sure that JsonRecord escapes member names too.
        record.Add("\"map\"", map);
        table["\"map\""] = DataTool.Encode(map);
        record.Add("empty", new OrderedDictionary<int, float>());
        table["empty"] = DataTool.Encode(new OrderedDictionary<int, float>());

        // Close must come after the last Add, since it returns the finished text.
        Assert.Equal(Json.Encode(table), record.Close());
        Assert.Equal("{}", new JsonRecord().Close());
    }

    [Fact]
    public void ReadsBackWhatItWroteInOrder()
    {
        // Half a surrogate pair is what cutting a typed name to length can leave.
        string name = "𠮷\b\t\f\r/\ud842";
        // The keys are deliberately out of numeric order, and the null member must survive as a
        // member.
        var written = new JsonTable { ["9"] = name, ["1"] = -5e-5, ["5"] = null };

        // Comparing lists of pairs makes the order count, which a comparison by key would not.
        Assert.Equal(written.ToList(), Assert.IsType<JsonTable>(Json.Decode(Json.Encode(written))).ToList());
    }

    /// <summary>
    /// The cases are an empty text, a trailing comma, text after the value, a missing colon, an
    /// open string, two escapes cut short and a misspelled literal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,]")]
    [InlineData("[1] 2")]
    [InlineData("{\"a\" 1}")]
    [InlineData("[\"open")]
    [InlineData("\"\\")]
    [InlineData("\"\\u12")]
    [InlineData("[tru]")]
    public void BrokenTextDecodesToNothing(string text) => Assert.Null(Json.Decode(text));

    /// <summary>
    /// A parser that recursed once per bracket would exhaust the stack, and .NET cannot catch that:
    /// the whole test run would die.
    /// </summary>
    [Fact]
    public void EndlessNestingDoesNotOverflowTheStack() => Assert.Null(Json.Decode(new string('[', 200_000)));
}
