using System.Globalization;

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
            """{"name":"\u674f\"\\\n\u007f", "feel":0.300000011920929, "money":999999999999999, """
            + "\"list\":[3, true, {}, []], \"lost\":0}",
            Json.Encode(record));
    }

    /// <summary>Each kind of number keeps the form that stored saves have, whichever way the writer takes.</summary>
    [Theory]
    [InlineData(int.MinValue, "-2147483648")]
    [InlineData(-0f, "0")]
    [InlineData(1e15, "1E+15")]
    [InlineData(123456789012345678L, "1.23456789012346E+17")]
    [InlineData(1.5e-7f, "1.50000005305628E-07")]
    [InlineData(double.NegativeInfinity, "0")]
    public void WritesEveryNumberAsBefore(object number, string text)
    {
        Assert.Equal(text, Json.Encode(number));
        Assert.Equal($"{{\"1\":{text}}}", Json.Encode(new Dictionary<int, object> { [1] = number }));
        Assert.Equal($"[{text}, {text}]", Json.Encode(new JsonArray { number, number }));
    }

    /// <summary>Numbers without an exponent take a quicker way than the runtime's, and must come out the same.</summary>
    [Fact]
    public void WritesNumbersAsTheRuntimeDoesToFifteenDigits()
    {
        var random = new Random(18);
        double Sign(double number) => random.Next(2) == 0 ? number : -number;
        double[] edges =
        [
            1e-4, 0.000099999999999999991, 0.0001000000000000001, 1e14, 99999999999999.95, 999999999999999.4,
            999999999999999.5, 1e15 - 1, 0.5, 2.5, 0.1f, 127.428466796875, 1.0000000000000049, 1.0000000000000051,

            // Rounded up into one more digit before the point; a float whose 16th digit is a tie; a product that is
            // rounded across a half.
            99999.99999999999, 0.0009999999999999998, -228.1595458984375, 2648.884521484375, 98324919.92231275,
        ];
        IEnumerable<double> sample = edges.Concat(Enumerable.Range(0, 100_000).SelectMany(_ => new[]
        {
            // Floats as records hold them, from 3E-05 to 4E+16: both ends of the quick way lie inside.
            Sign(BitConverter.Int32BitsToSingle(random.Next(0x38000000, 0x5B000000))),
            random.Next(-1_000_000, 1_000_000) / 100.0,
            Sign(BitConverter.Int64BitsToDouble(random.NextInt64(0x3EF0000000000000, 0x4330000000000000))),
        }));

        foreach (double number in sample)
        {
            Assert.Equal(number.ToString("G15", CultureInfo.InvariantCulture), Json.Encode(number));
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
            map[map.Count + 3] = number;
        }

        var record = new JsonRecord();
        var table = new JsonTable();
        foreach (var (number, at) in numbers.Select((number, at) => (number, at)))
        {
            record.Add($"n{at}", number);
            table[$"n{at}"] = number;
        }

        record.Add("\"map\"", map);
        table["\"map\""] = DataTool.Encode(map);
        record.Add("empty", new OrderedDictionary<int, float>());
        table["empty"] = DataTool.Encode(new OrderedDictionary<int, float>());

        Assert.Equal(Json.Encode(table), record.Close());
        Assert.Equal("{}", new JsonRecord().Close());
    }

    [Fact]
    public void ReadsBackWhatItWroteInOrder()
    {
        // Half a surrogate pair is what cutting a typed name to length can leave.
        string name = "𠮷\b\t\f\r/\ud842";
        var written = new JsonTable { ["9"] = name, ["1"] = -5e-5, ["5"] = null };

        Assert.Equal(written.ToList(), Assert.IsType<JsonTable>(Json.Decode(Json.Encode(written))).ToList());
    }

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

    [Fact]
    public void EndlessNestingDoesNotOverflowTheStack() => Assert.Null(Json.Decode(new string('[', 200_000)));
}
