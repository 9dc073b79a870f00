/*
 * Draws one recommended game as a clickable card. The constructor lays out the fixed parts, InitUI
 * fills in the texts and requests the icon, and the reply later swaps the default picture for the
 * decoded one.
 */
using Halvern;

namespace ServerSDK;

/// <summary>The card of one recommended game; a click opens its page.</summary>
public sealed class ItemBtnControy : itemBtn
{
    // A small file can unpack to gigabytes.
    private const int LargestIconSide = 2048;

    private readonly Picture icon = new("events/game", 112) { Name = "Icon" };
    private readonly Label title = Kit.Strong().Named("NameT");
    private readonly Label firstLine = Kit.Caption().Named("descT1");
    private readonly Label secondLine = Kit.Caption().Named("descT2");
    private string down_url = "";

    public ItemBtnControy()
    {
        Name = "Item";
        Skin = Skins.Card;
        Padding = new Edges(24, 16);
        Click += ClickDown;
        title.Plain = firstLine.Plain = secondLine.Plain = true;
        Add(new Row(icon, Kit.Lines(title, firstLine, secondLine).Grows(), new Icon("download").Inked(Theme.Jade)) { Gap = 24 });
    }

    public void InitUI(string name, string desc1, string desc2, string image, string url)
    {
        Active = true;
        down_url = url;
        title.Text = ServerValues.OneLine(name);
        firstLine.Text = ServerValues.OneLine(desc1);
        secondLine.Text = ServerValues.OneLine(desc2);
        // The texts show at once and the icon follows in a later frame. Send drops the reply if
        // the card has been destroyed by then, so a dead card is not given a bitmap.
        NetworkTool.Send(this, image, null, reply => icon.Bitmap = Decode(reply.Body));
    }

    public void ClickDown() => Services.Browser.Open(down_url);

    protected override void OnDestroy() => icon.Bitmap?.Dispose();

    /// <summary>Null for anything but a picture of a sensible size, which leaves the card's own drawing.</summary>
    private static SKImage? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        // The size comes from the file's header, before pixels are unpacked: 2048 by 2048 passes,
        // about 16 MB at four bytes a pixel, and 2049 on either side does not. An unrecognised
        // file gives a null codec, which fails the pattern as well.
        var sensible = codec?.Info is { Width: <= LargestIconSide, Height: <= LargestIconSide };
        using var bitmap = sensible ? SKBitmap.Decode(codec) : null;
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
