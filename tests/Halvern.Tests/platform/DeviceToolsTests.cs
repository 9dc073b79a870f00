/*
 * Tests the tools that deal with the device and its files: hashing and encryption, the player's
 * identity, mirrored records, picture files, screenshots and the project icon. Expected values are
 * fixed texts, or pixels read back from the written files. Most tests work in the rig's temporary
 * folder and preferences, and some replace the preferences to show what is kept elsewhere.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class DeviceToolsTests : PlatformRig
{
    [Fact]
    public void HashAndCipherAgreeWithOpenSsl()
    {
        const string key = "abcdefghijklmnopqrstuvwxyzABCDEF";
        // The character 东 takes three bytes in UTF-8, so each half is 16 bytes and the whole 32,
        // though it has only 28 characters. Code that counted characters instead of bytes would
        // fail here.
        const string text = "东abcdefghijklm东abcdefghijklm";
        const string cipher = "iNvKSz8Pmt8hgHoB6nXYmIjbyks/D5rfIYB6Aep12Jg/EnuB2wLUfYr33epsp+KO";

        Assert.Equal("d972adc7e1d5b9d3b71e32cf0259655b", SecretTool.Md5Encrypt("东"));
        Assert.Equal(cipher, SecretTool.RijndaelEncrypt(text, key));
        Assert.Equal(text, SecretTool.RijndaelDecrypt(cipher, key));
    }

    [Fact]
    public void IdentitiesAreMadeOnceAndSaved()
    {
        var identity = GameTool.UserCode();

        // The identity is the device's 32 hex digits, the game's name and a five-digit number that
        // never starts with 0.
        Assert.Matches("^[0-9a-f]{32}_halvern_[1-9][0-9]{4}$", identity);
        Assert.StartsWith(DeviceTool.DeviceIdentifier, identity);
        Assert.Equal(identity, GameTool.UserCode());
        // The new parts are saved at once; if they were lost, the next start would make a
        // different player.
        Assert.False(Services.Prefs.HasUnsavedChanges);
    }

    [Fact]
    public void OlderIdentityKeysAreReadAndNothingIsWritten()
    {
        Services.Prefs.SetString("Tandrel.UniqueKey", "old");
        Services.Prefs.SetInt("GameTool.UserIdent", 12345);
        // The keys are copied before the call, so the comparison shows that reading old names
        // neither renames nor adds one.
        string[] before = [.. Services.Prefs.Keys];

        Assert.Equal("old_halvern_12345", GameTool.UserCode());
        Assert.Equal(before, Services.Prefs.Keys);
    }

    [Fact]
    public void AMirroredRecordOutlivesThePreferencesUntilItIsDeleted()
    {
        var record = new DataHandler("note", true);
        record.Save("杏坛");
        // With empty preferences in place, the text can only come back from the mirror file.
        Services.Prefs = PreferenceStore.InMemory();

        Assert.DoesNotContain("杏坛", File.ReadAllText(Folder.File("note.txt")));
        Assert.Equal("杏坛", record.Load());
        // A handler made without the mirror does not look at the file, even under the same name.
        Assert.Null(new DataHandler("note", false).Load());
        record.Delete();
        Assert.False(record.Check());
    }

    [Fact]
    public void PictureWritersKeepOrDropTheAlphaAndReportFailure()
    {
        using var picture = new SKBitmap(4, 4);
        // Half-transparent red tells the writers apart: the first PNG keeps alpha 128, the second
        // comes out opaque in the same red.
        picture.Erase(SKColors.Red.WithAlpha(128));

        Assert.True(StorageTool.SavePngDirt(Folder.File("a"), picture) && StorageTool.SavePngCopy(Folder.File("b"), picture));
        Assert.True(StorageTool.SaveJpgCopy(Folder.File("c"), picture));
        Assert.Equal((128, SKColors.Red), (Pixel(Folder.File("a"), 0).Alpha, Pixel(Folder.File("b"), 0)));
        // FF D8 opens every JPEG file.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(Folder.File("c"))[..2]);
        // A missing picture and a missing folder both give false instead of an exception.
        Assert.False(StorageTool.SavePngDirt(Folder.File("d"), null));
        Assert.False(StorageTool.SaveJpgDirt(Folder.File("absent/e"), picture));
    }

    [Fact]
    public void AScreenshotIsUpright()
    {
        App.Resize(192, 108);
        // The red bar fills only the top, so an upside-down picture would show red at row 100 of
        // 108 instead of row 2.
        Owner.Add(new Node { Height = 300, AlignY = Align.Start, Surface = new Surface(SKColors.Red) });
        (bool Written, string Path) shot = (false, "");
        CaptureTool.FullScreen(Owner, (written, path) => shot = (written, path));
        // The capture is not immediate; frames have to pass before the callback sets the result.
        Driver.Advance(0.3);

        Assert.True(shot.Written);
        Assert.Equal(SKColors.Red, Pixel(shot.Path, 2));
        Assert.NotEqual(SKColors.Red, Pixel(shot.Path, 100));
    }

    [Fact]
    public void TheIconIsWrittenOnlyWhenItIsMissing()
    {
        using var icon = new SKBitmap(4, 4);
        // The first control finds no icon file and writes red. The second finds it and leaves it,
        // so blue never reaches the disk.
        foreach (var colour in new[] { SKColors.Red, SKColors.Blue })
        {
            icon.Erase(colour);
            Owner.Add(new ProjControl { ProjIcon = icon });
            App.Step(0.1);
        }

        Assert.Equal(SKColors.Red, Pixel(ProjControl.Instance!.IconPath, 0));
    }

    /// <summary>
    /// Decodes the file anew and reads the pixel whose x and y both equal the given number.
    /// </summary>
    private static SKColor Pixel(string file, int diagonal)
    {
        using var picture = SKBitmap.Decode(file);
        return picture.GetPixel(diagonal, diagonal);
    }
}
