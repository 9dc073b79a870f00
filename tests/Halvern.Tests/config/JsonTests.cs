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
