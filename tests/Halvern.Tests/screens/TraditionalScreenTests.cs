/*
 * Opens a new school with the language preference set to Traditional and compares what is drawn
 * with the game's own translation table. The tests read texts from the screen, while the names in
 * the tables and in the save must stay Simplified. Dispose puts the shared language back after
 * each test.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>The sample school played in Traditional.</summary>
public sealed class TraditionalScreenTests : IDisposable
{
    private readonly GameDriver game =
        GameDriver.Open(SampleSchool.New, () => Services.Prefs.SetInt(LanguageTool.save, (int)LanguageKind.TChinese));

    public void Dispose()
    {
        game.Dispose();
        // The language is static and outlives the game, so without this later tests would draw
        // Traditional too.
        LanguageTool.kind = LanguageKind.SChinese;
    }

    [Fact]
    public void TableNamesDescriptionsAndAmountsAreDrawnInTraditionalAndStoredAsTheyWere()
    {
        CollegeData college = game.School.CollegeMgr.Datas.Values.First();
        // Packed before anything is drawn, to prove at the end that translating for the screen
        // leaves the save alone.
        string stored = game.School.StorageMgr.PackToText();

        game.Screens.ShowCollegePanel(true, college.Ident);
        game.Advance(0.5);
        string[] drawn = [.. game.DrawnTexts().Select(TextScript.Unmarked)];

        Assert.Contains(drawn, text => text.Contains(Traditional(college.Item.name), StringComparison.Ordinal));
        Assert.DoesNotContain(drawn, text => text.Contains(college.Item.name, StringComparison.Ordinal));
        Assert.Contains(Traditional(college.Item.desc), drawn);
        Assert.EndsWith("萬", game.Read("MoneyText"), StringComparison.Ordinal);
        Assert.Equal("青岚理工" + Traditional(Texts.Show("SchoolDesc")), game.Read("NameText"));
        Assert.Equal(stored, game.School.StorageMgr.PackToText());
    }

    /// <summary>
    /// 于 and 范 stay as they are in surnames, though a conversion by character could turn them into
    /// 於 and 範.
    /// </summary>
    [Theory]
    [InlineData("于", "于")]
    [InlineData("范", "范")]
    [InlineData("钟", "鍾")]
    [InlineData("张", "張")]
    public void AProfessorsInitialIsTheFirstLetterOfTheNameAsDrawn(string surname, string initial)
    {
        string name = ConfManager.Instance.TeacherNames.Select(row => row.name).First(it => it.StartsWith(surname, StringComparison.Ordinal));
        var facts = new TeacherFacts("skill");
        game.App.Root.Add(facts);

        facts.Show(new TeacherNpc(game.School) { Name = name });
        game.Advance(0.1);

        Assert.StartsWith($"{initial} {Traditional(name)} ", game.Read(facts), StringComparison.Ordinal);
    }

    /// <summary>
    /// Looks up the whole text as one key, not letter by letter.
    /// </summary>
    private static string Traditional(string text) => ConfManager.Instance.LangInfos[text].tchinese;
}
