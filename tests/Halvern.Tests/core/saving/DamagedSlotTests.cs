/*
 * Damages the records of a saved game and checks what the start menu and SlotCheck make of it.
 * Each test launches a game whose store holds a grown school in slot 1 and a new one in slot 2.
 * Spoil or a direct write then harms slot 1, ClickSlot presses a button of that slot in the menu,
 * and Contents takes snapshots that show whether a slot was changed. The store is the shared
 * Services.Prefs, so the game must be launched before anything is written to it.
 */
using System.Text.RegularExpressions;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class DamagedSlotTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch();

    public DamagedSlotTests()
    {
        GameControl.UnPackText(SampleSchool.Grown.Dump);
        // Moves the second dump from slot 1 to slot 2. The word boundary and the letter that must
        // follow keep inner digits as they are: 1_attr becomes 2_attr, but the 1_ in stu1_12
        // stays. Keys quoted inside the index are renamed too.
        GameControl.UnPackText(Regex.Replace(SampleSchool.New.Dump, @"\b1_(?=[a-z])", "2_"));
    }

    private static PreferenceStore Store => Services.Prefs;

    private static bool OnStage => GameControl.Instance.StagePanel.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void GarbageInAnyKindOfKeyIsNoticedAndSoundSlotsPass()
    {
        Assert.All([1, 2], slot => Assert.True(new SlotCheck(Store, slot) is { Playable: true, Broken.Count: 0 }));

        // Without their digits, keys of one kind look alike, so one record of each kind is tried.
        // 1_lib101 and 1_lib102, for example, would both become _lib.
        foreach (string key in new StoredSlot(Store, 1).Records.DistinctBy(key => Regex.Replace(key, @"\d", "")).ToList())
        {
            // Each key is broken in a copy of its own, so faults do not add up and the list being
            // walked stays valid.
            var copy = PreferenceStore.InMemory();
            new StoredSlot(Store, 1).CopyTo(copy);
            copy.SetString(key, "{\"a\":");
            Assert.Contains(key, new SlotCheck(copy, 1).Broken);
        }
    }

    /// <summary>
    /// The value replaces the record, and null removes it. The player is asked first: a no leaves
    /// the slot as it was, and a yes loads what is sound and puts the found records aside under the
    /// prefix kept1.1_.
    /// </summary>
    [Theory]
    [InlineData("1_colg101_tch_npcs", "[]")]
    [InlineData("1_lib101", null)]
    [InlineData("1_lib999", "{}")]
    [InlineData("1_keys", null)]
    [InlineData("1_keys", "[\"1_attr")]
    public void ADamagedSlotIsOnlyLoadedOnRequestAndIsKeptAsItWasFound(string key, string? value)
    {
        Spoil(key, value);
        var (found, other) = (Contents("1_"), Contents("2_"));
        ClickSlot("Button2");
        game.Confirm(yes: false);
        Assert.False(OnStage);
        Assert.Equal(found, Contents("1_"));

        ClickSlot("Button2");
        game.Confirm();
        Assert.Equal(10, game.School.CollegeMgr.Datas.Count);
        // Working one day writes the repaired school back, which is why the slot passes the check
        // at the end.
        game.Stage.TimeMgr.Work();

        Assert.Equal(found, Contents("kept1.1_"));
        Assert.Equal(other, Contents("2_"));
        Assert.Empty(new SlotCheck(Store, 1).Broken);
    }

    /// <summary>
    /// These records are ones the game cannot do without or repair. It shows a message instead of a
    /// question, and slot 1 must stay exactly as it was found.
    /// </summary>
    [Theory]
    [InlineData("1_time", "soon")]
    [InlineData("1_attr", "{\"name\":\"x\", \"level\":99}")]
    [InlineData("1_colg101_attr", "{\"ident\":101, \"level\":99}")]
    [InlineData("1_colg101_ele_info", "{\"99999\":\"1\"}")]
    [InlineData("1_colg101_stu1_12", "{\"levels\":{\"99\":\"1\"}}")]
    [InlineData("1_colg101_enr1", null)]
    [InlineData("1_colg_map", "{\"10\":\"999\"}")]
    [InlineData("1_gov_poli", "{\"1\":\"999\"}")]
    public void ASlotThatCannotBePlayedIsLeftAloneAndTheOthersStillLoad(string key, string? value)
    {
        Spoil(key, value);
        var found = Contents("1_");
        ClickSlot("Button2");
        Assert.Equal(Texts.Show("SlotUnreadableBody"), game.Dismiss());
        Assert.False(OnStage);

        // The list counts from zero, so index 1 is slot 2.
        game.Click("OnfileItem/Button2", index: 1);
        Assert.Equal(2, game.School.Index);
        Assert.Equal(found, Contents("1_"));
    }

    [Theory]
    [InlineData("1_dorm1", "level", "9", true)]
    [InlineData("1_dorm1", "level", "1e308", true)]
    [InlineData("1_dorm1", "ident", "9", true)]
    [InlineData("1_lib101", "level", "0", true)]
    [InlineData("1_asso1", "level", "-1", true)]
    [InlineData("1_colg101_cbu1011", "state", "7", true)]
    [InlineData("1_colg101_tch_npcs", "level", "99", true)]
    [InlineData("1_busi1", "field", "99", true)]
    [InlineData("1_colg101_sub10101", "ident", "99", true)]
    [InlineData("1_colg101_sub10101", "state", "9", true)]
    [InlineData("1_colg101_pro10105", "ident", "99", true)]
    [InlineData("1_colg101_pro10105", "state", "0", true)]
    [InlineData("1_colg101_pat1", "level", "99", true)]
    [InlineData("1_colg101_enr1", "level", "99", false)] // A college cannot do without its enrolment.
    [InlineData("1_attr", "money", "1e308", true)]
    [InlineData("1_attr", "money", "\"9223372036854775808\"", true)]
    [InlineData("1_attr", "impact", "1e39", true)]
    public void ARecordThatNamesNoRowOfItsTableIsBroken(string key, string member, string value, bool playable)
    {
        // Puts the new value in place of everything up to the next comma or closing brace,
        // wherever the member occurs in the record: "level":3, becomes "level":9,. A member that
        // is absent would leave the record sound and fail the test.
        Store.SetString(key, Regex.Replace(Store.GetString(key), $"\"{member}\":[^,}}]+", $"\"{member}\":{value}"));

        var check = new SlotCheck(Store, 1);

        Assert.Equal(playable, check.Playable);
        // Only the harmed record may be listed, so its neighbours must not be blamed with it.
        Assert.Equal([key], check.Broken);
    }

    [Fact]
    public void RecordsThatReachedTheDiskAheadOfTheirIndexAreLoadedWithoutAWord()
    {
        // The record stays in the store; only its entry in the index goes.
        Store.SetString("1_keys", Store.GetString("1_keys").Replace("\"1_lib101\", ", ""));
        // No dialog is answered here, so a question or message would keep the school from loading.
        ClickSlot("Button2");

        Assert.NotNull(game.School.LibraryMgr.GetData(101));
    }

    [Fact]
    public void StartingOverLeavesNothingOfAGameThatLostItsIndex()
    {
        // With the index gone, the new game has to find the old records by their prefix to remove
        // them.
        Spoil("1_keys", null);
        ClickSlot("Button1");
        game.Confirm();

        Assert.False(Store.HasKey("1_lib101"));
        Assert.Empty(game.School.CollegeMgr.Map.Datas);
    }

    [Fact]
    public void ADayIsFlushedOnlyAfterEveryEntityHasHadIt()
    {
        game.Continue();
        game.Stage.TimeMgr.Work();

        // An entity that heard the day after the flush would leave its change unsaved.
        Assert.False(Store.HasUnsavedChanges);
    }

    private static void Spoil(string key, string? value)
    {
        // Deleting first lets null stand for a missing record.
        Store.DeleteKey(key);
        if (value != null)
        {
            Store.SetString(key, value);
        }
    }

    /// <summary>
    /// The prefix is cut off so that slot 1 can be compared with its kept copy. The match is at the
    /// start of the key, so 1_ does not pick up kept1.1_.
    /// </summary>
    private static Dictionary<string, object?> Contents(string prefix) =>
        Store.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(key => key[prefix.Length..], Store.GetValue);

    private void ClickSlot(string button)
    {
        StartManager.Instance.OnStartClick();
        game.Click("OnfileItem/" + button, GameDriver.Slot - 1);
    }
}
