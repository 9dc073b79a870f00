/*
 * Checks how StorageMgr keeps the records of one slot in the shared PreferenceStore. A record is
 * stored under the slot number, an underscore and its key, and two further entries, keys and
 * newkeys, form the slot's index. Saved records reach the store at once, or at ForceSave if the
 * manager is buffered, while the index follows at the next commit. Open always works on the
 * current Services.Prefs, so that has to be set first.
 */
using Halvern.Data;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class StorageMgrTests
{
    public StorageMgrTests() => Services.Prefs = PreferenceStore.InMemory();

    private static PreferenceStore Prefs => Services.Prefs;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EveryKindOfValueComesBackExactlyFromAReopenedFile(bool buffered, bool commitElsewhere)
    {
        // Holds what an escaping or encoding slip would spoil: quotes, a line break, a backslash
        // and a character that takes two UTF-16 units.
        const string Text = "杏坛\"大学\"\n\\𠀀";
        using var folder = new TempFolder();
        // The using closes this store before the same folder is opened again, so the values below
        // come from the file and not from memory.
        using (Services.Prefs = PreferenceStore.Open(folder.Path))
        {
            var store = Open(3, create: true, buffered);
            store.SaveInt("int", int.MinValue);
            store.SaveFloat("float", 1f / 3);
            store.SaveString("text", Text);
            store.SaveTable("table", new JsonTable { ["name"] = Text, ["feel"] = 1f / 3 });
            store.SaveArray("array", [7, "x"]);
            if (commitElsewhere)
            {
                // Such as a setting saved on its own: the index must come along with the records.
                Prefs.Save();
            }
            else
            {
                store.ForceSave();
            }
        }

        using (Services.Prefs = PreferenceStore.Open(folder.Path))
        {
            var store = Open(3);
            Assert.Equal((int.MinValue, 1f / 3), (store.LoadInt("int"), store.LoadFloat("float")));
            Assert.Equal(Text, store.LoadString("text"));
            Assert.Equal((Text, 1f / 3), (store.LoadTable("table").Text("name"), store.LoadTable("table").Float("feel")));
            // Numbers in an array come back as doubles, so the saved 7 is read as 7.0.
            Assert.Equal([7.0, "x"], store.LoadArray("array")!);

            // Nobody called SaveKeys.
            Assert.All(["int", "float", "text", "table", "array"], key => Assert.True(store.ContainEntity(key)));
        }
    }

    [Fact]
    public void ANewGameWipesItsOwnSlotAndNothingElse()
    {
        Prefs.SetInt("Language", 2);
        Open(1).SaveInt("time", 1);
        // Slot 11 begins with the same digit as slot 1, so a wipe that matched 1 without the
        // underscore would take it too.
        Open(11).SaveInt("time", 11);
        Prefs.Save();

        var store = Open(1, create: true);

        Assert.False(store.Contain("time"));
        Assert.Equal(["11_keys", "11_newkeys", "11_time", "Language"], Prefs.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(11, Open(11).LoadInt("time"));
    }

    [Fact]
    public void TheIndexOfNewKeysIsWrittenOnceAtTheNextCommit()
    {
        var store = Open(2);
        store.SaveInt("time", 5);
        store.SaveFloat("later", 1);
        Assert.True(store.Contain("later"));
        Assert.False(Prefs.HasKey("2_keys"));

        Prefs.Save();
        // Both lists keep the order of saving. In the second, 0 marks the int and 1 the float.
        Assert.Equal("""["2_time", "2_later"]""", Prefs.GetString("2_keys"));
        Assert.Equal("""{"2_time":"0", "2_later":"1"}""", Prefs.GetString("2_newkeys"));

        // The index is removed by hand to see whether it is written again. Saving a known key and
        // a null table adds no new key, so the commit leaves it absent.
        store.Delete("keys");
        store.SaveInt("time", 6);
        store.SaveTable("nothing", null);
        store.ForceSave();
        Assert.False(Prefs.HasKey("2_keys"));
    }

    /// <summary>
    /// An entity matches from the start of a key up to its end or to an underscore: colg12 fits
    /// colg12_stu1_2020_attr, but colg1 does not. 102_colg would be found only if the stored keys
    /// were searched as one joined string, where 2_lib10 runs into 2_colg12.
    /// </summary>
    [Theory]
    [InlineData("lib10", true, true)]
    [InlineData("lib1", true, false)]
    [InlineData("colg12", true, true)]
    [InlineData("colg1", true, false)]
    [InlineData("colg12_stu1_2020", true, true)]
    [InlineData("colg12_stu1_202", true, false)]
    [InlineData("attr", true, false)]
    [InlineData("Lib", false, false)]
    [InlineData("102_colg", false, false)]
    [InlineData("", true, false)]
    public void ElementsAreFoundBySubstringAndEntitiesByWholeKey(string key, bool contained, bool entity)
    {
        var store = Open(2);
        store.SaveInt("lib10", 1);
        store.SaveInt("colg12_stu1_2020_attr", 1);
        Prefs.Save();

        // A second manager that reads the index afresh must answer just like the one that wrote
        // the records.
        Assert.All([store, Open(2)], each => Assert.Equal((contained, entity), (each.Contain(key), each.ContainEntity(key))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":")]
    public void WhatIsNoRecordReadsAsAbsent(string text)
    {
        Prefs.SetString("1_attr", text);

        Assert.Null(Open(1).LoadTable("attr"));
    }

    [Fact]
    public void BufferedWritesCannotBeReadBeforeTheFlush()
    {
        var store = Open(1, buffered: true);
        store.SaveInt("time", 4);
        store.SaveInt("time", 5);
        // Nothing reaches the store before the flush, and of two writes to one key the later is
        // kept.
        Assert.Empty(Prefs.Keys);

        store.ForceSave();

        Assert.Equal(5, store.LoadInt("time"));
    }

    [Fact]
    public void TheDumpHasThreeLinesForEachEntryAndEndsWithTheIndex()
    {
        Open(2).SaveInt("time", 5);
        Prefs.Save();
        // The second manager must take over the index of the first, or 2_time would be missing
        // from the dump.
        var store = Open(2);
        store.SaveFloat("f", 1f / 3);

        // Each entry gives its key, its type and its value: 0 for int, 1 for float, 2 for text.
        // The empty string at the end comes from the final line break.
        string[] lines =
        [
            "2_time", "0", "5", "2_f", "1", "0.33333334",
            "2_keys", "2", """["2_time", "2_f"]""", "2_newkeys", "2", """{"2_time":"0", "2_f":"1"}""", "",
        ];
        Assert.Equal(lines, store.PackToText().Split('\n'));
    }

    private static StorageMgr Open(int slot, bool create = false, bool buffered = false)
    {
        var store = new StorageMgr(buffered);
        store.Init(slot, create);
        return store;
    }
}
