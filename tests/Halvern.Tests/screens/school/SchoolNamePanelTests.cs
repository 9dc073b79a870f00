/*
 * Checks naming a new school: which names are refused and with which message, how an accepted name
 * is stored, and how names and messages are drawn in Traditional Chinese. Both tests launch the
 * game, start from a save slot's button and then work the name panel. Guide tells whether naming
 * is over, staying at 0 through the refusals and becoming 1 once a name is accepted.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class SchoolNamePanelTests
{
    [Fact]
    public void ARefusedNameSaysWhyAndStoresNothingAndAGoodOneIsKeptTrimmedAndComposed()
    {
        using var game = GameDriver.Launch();
        // Slot counts from one and control indexes from zero, hence the subtraction.
        game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
        game.App.Step(0);
        (string Name, string Key)[] refused =
        [
            ("", "CreateError1"),
            ("\u3000 ", "CreateError1"),
            ("\u00a0\u2009\u205f     ", "CreateError1"),
            ("青😀", "CreateError2"),
            ("😀😀😀", "CreateError2"),
            ("ሀሁ", "CreateError2"),
            ("青\u2009岚", "CreateError2"),
            ("\u202e青岚", "CreateError2"),
            ("青\u200b岚", "CreateError2"),
            ("\ufeff青岚", "CreateError2"),
            ("青\u2028岚", "CreateError2"),
            ("\ufe0f青岚", "CreateError2"),
            ("青\ue000", "CreateError2"),
            ("青\ufe0e岚", "CreateError2"),
            ("青\u180b岚", "CreateError2"),
            ("青\u17b4岚", "CreateError2"),
            ("青岚山理工", "CreateError3"),
            ("😀😀😀😀😀", "CreateError3"),
            ("青岚山混蛋", "CreateError4"),
            ("混蛋ሀ", "CreateError4"),
            ("青 \u0301", "CreateError5"),
            ("青\u3164岚", "CreateError5"),
            ("青\u00ad岚", "CreateError5"),
        ];

        // The table also fixes which reason wins. Blank names come first even when long; a banned
        // word beats both length and unsupported characters; length beats unsupported characters,
        // as five emoji give CreateError3. Three emoji give CreateError2 although they take six
        // UTF-16 units, so length is not counted in those units.
        foreach ((string name, string key) in refused)
        {
            game.Type("nInputField", name);
            game.Click("SchoolNamePanel/YesBtn");
            // The name is compared along with the message so that a failure shows which entry of
            // the table caused it.
            Assert.Equal((name, Texts.Format(key, "混蛋")), (name, game.Read("erroTxt")));
            Assert.Equal(0, game.School.Guide.Value);
        }

        // The outer spaces, including the no-break and ideographic ones, are trimmed, and e
        // followed by U+0301 becomes the single character é, which leaves four characters.
        game.Type("nInputField", "\u00a0 𠀋青岚e\u0301\u3000\u202f", enter: true);
        Assert.Equal("𠀋青岚\u00e9" + Texts.Show("SchoolDesc"), game.Read("NameText"));
        Assert.Equal(1, game.School.Guide.Value);
    }

    [Fact]
    public void InTraditionalATypedNameIsDrawnAsTypedAroundTranslatedTexts()
    {
        // The language preference is written in the prepare step, so it is in place before the
        // game starts.
        using var game = GameDriver.Launch(prepare: () => Services.Prefs.SetInt(LanguageTool.save, (int)LanguageKind.TChinese));
        try
        {
            game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
            game.App.Step(0);

            game.Type("nInputField", "青岚山混蛋");
            game.Click("SchoolNamePanel/YesBtn");
            // The message is translated before the banned word is filled in, so the word appears
            // as the player typed it.
            Assert.Equal(Texts.Fill(Traditional(Texts.Show("CreateError4")), "混蛋"), game.Read("erroTxt"));

            game.Type("nInputField", "青岚", enter: true);
            Assert.Equal("青岚" + Traditional(Texts.Show("SchoolDesc")), game.Read("NameText"));
            Assert.Equal("青岚", game.School.Attr.Name.Value);
        }
        finally
        {
            // The language is static and outlives this game, so it is put back even when an
            // assertion fails; otherwise later tests would run in Traditional.
            LanguageTool.kind = LanguageKind.SChinese;
        }
    }

    private static string Traditional(string text) => ConfManager.Instance.LangInfos[text].tchinese;
}
