using System.Text.Json.Nodes;
using Halvern.Playtest;

namespace Halvern.Tests;

public class TraditionalWordingTests
{
    // Words that the converter cuts wrongly, each with the form it gives: 这么干净 is read as 這麼幹 (to do), 了解剖楼 as 瞭解,
    // 百分之一只够 as a count of animals (隻), 比干净 as the name 比干.
    [Theory]
    [InlineData("幹淨", "乾淨")]
    [InlineData("幹脆", "乾脆")]
    [InlineData("剋制", "克制")]
    [InlineData("瞭解剖", "了解剖")]
    [InlineData("扎堆", "紮堆")]
    [InlineData("最松的", "最鬆的")]
    [InlineData("劃澡盆", "划澡盆")]
    [InlineData("同一只鵝", "同一隻鵝")]
    [InlineData("面錢", "麵錢")]
    [InlineData("臺燈", "檯燈")]
    [InlineData("復習", "複習")]
    [InlineData("之一隻夠", "之一只夠")]
    [InlineData("當——", "噹——")]
    [InlineData("萬只鵝", "萬隻鵝")]
    [InlineData("萬只，", "萬隻，")]
    [InlineData("萬只堆", "萬隻堆")]
    [InlineData("比干淨", "比乾淨")]
    [InlineData("展簽", "展籤")]
    [InlineData("隻基金", "支基金")]
    [InlineData("一隻回報", "一支回報")]
    [InlineData("一隻還虧", "一個還虧")]
    public void NoShippedTextKeepsAKnownMiscut(string wrong, string right)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "content", "Config", "lang_info.json")))!.AsArray();
        string[] faulty = [.. rows.Select(row => (string)row!["tchinese"]!).Where(text => text.Contains(wrong, StringComparison.Ordinal))];

        Assert.True(faulty.Length == 0, $"should read {right}: {string.Join(" / ", faulty)}");
    }
}
