using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class SchoolNamePanelTests
{
    [Fact]
    public void ARefusedNameSaysWhyAndStoresNothingAndAGoodOneIsKeptUntrimmed()
    {
        using var game = GameDriver.Launch();
        game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
        game.App.Step(0);
        (string Name, string Key)[] refused =
        [
            ("", "CreateError1"),
            ("\u3000 ", "CreateError1"),
            ("青😀", "CreateError2"),
            ("青岚山理工", "CreateError3"),
            ("😀😀😀", "CreateError3"),
            ("青岚山混蛋", "CreateError4"),
            ("\u202e青岚", "CreateError5"),
            ("青\u200b岚", "CreateError5"),
            ("\ufeff青岚", "CreateError5"),
            ("青岚\u2028", "CreateError5"),
            ("\ufe0f青岚", "CreateError5"),
            ("青 \u0301", "CreateError5"),
            ("青\u3164岚", "CreateError5"),
            ("青\ue000", "CreateError5"),
            ("青\ufe0e岚", "CreateError5"),
            ("青\u180b岚", "CreateError5"),
            ("青\u17b4岚", "CreateError5"),
        ];

        foreach ((string name, string key) in refused)
        {
            game.Type("nInputField", name);
            game.Click("SchoolNamePanel/YesBtn");
            Assert.Equal(Texts.Format(key, "混蛋"), game.Read("erroTxt"));
            Assert.Equal(0, game.School.Guide.Value);
        }

        game.Type("nInputField", " 青岚 ", enter: true);
        Assert.Equal(" 青岚 " + Texts.Show("SchoolDesc"), game.Read("NameText"));
        Assert.Equal(1, game.School.Guide.Value);
    }

    [Fact]
    public void InTraditionalATypedNameIsDrawnAsTypedAroundTranslatedTexts()
    {
        using var game = GameDriver.Launch(prepare: () => Services.Prefs.SetInt(LanguageTool.save, (int)LanguageKind.TChinese));
        try
        {
            game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
            game.App.Step(0);

            game.Type("nInputField", "青岚山混蛋");
            game.Click("SchoolNamePanel/YesBtn");
            Assert.Equal(Texts.Fill(Traditional(Texts.Show("CreateError4")), "混蛋"), game.Read("erroTxt"));

            game.Type("nInputField", "青岚", enter: true);
            Assert.Equal("青岚" + Traditional(Texts.Show("SchoolDesc")), game.Read("NameText"));
            Assert.Equal("青岚", game.School.Attr.Name.Value);
        }
        finally
        {
            LanguageTool.kind = LanguageKind.SChinese;
        }
    }

    private static string Traditional(string text) => ConfManager.Instance.LangInfos[text].tchinese;
}
