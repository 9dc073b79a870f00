namespace Halvern;

/// <summary>The event popup's picture: a subject or a building in a landscape, framed by the season's plants.</summary>
public sealed class PopupPlate : Node
{
    /// <summary>The month for a plate that belongs to no date.</summary>
    public const int Blossoming = 4;

    private const float Side = 360;
    private const string BuildingSky = "clear";

    private readonly JsonTable skies = Json.Parse(Services.Resources.LoadText("art/plates/subjects") ?? "") as JsonTable ?? [];
    private string sky = BuildingSky;
    private string season = "";
    private (string Key, SKImage? Image) plate = ("", null);

    public PopupPlate()
    {
        Name = nameof(PopupPlate);
        Width = Side;
        MinHeight = 384;
    }

    /// <summary>The path of the drawing in the middle; empty before the first event.</summary>
    public string Art { get; private set => SetLook(ref field!, value); } = "";

    /// <summary>The drawings from the back, and where each lies: place runs from 0 at the top to 1 at the bottom.</summary>
    private (string Art, float Place, float Drop)[] Layers =>
        [($"plates/{sky}", 0.5f, 0), ($"plates/{season}_bough", 0, 0), (Art, 0.5f, 8), ($"plates/{season}_verge", 1, 0)];

    /// <summary>A bare name is one of art/subjects; a building comes with its folder.</summary>
    public static string PathOf(string picture) => picture.Contains('/') ? picture : $"subjects/{picture}";

    public void Show(string picture, int month)
    {
        Art = PathOf(picture);
        sky = skies.GetValueOrDefault(picture) as string ?? BuildingSky;
        SetLook(ref season, month switch
        {
            >= 3 and <= 5 => "spring",
            >= 6 and <= 8 => "summer",
            >= 9 and <= 11 => "autumn",
            _ => "winter",
        });

        // Made on other threads while the window is laid out; the frame that draws a layer waits for it if need be.
        float pixelScale = App.Current.PixelScale;
        foreach ((string art, _, _) in Layers)
        {
            Task.Run(() => Prepare(art, pixelScale));
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Art == "")
        {
            return;
        }

        var pixels = new SKSizeI(
            (int)MathF.Ceiling(Size.Width * painter.PixelScale), (int)MathF.Ceiling(Size.Height * painter.PixelScale));
        string key = $"{Art} {sky} {season} {pixels.Width}x{pixels.Height}";
        if (plate.Key != key)
        {
            plate.Image?.Dispose();
            plate = (key, Compose(pixels, painter.PixelScale));
        }

        painter.Image(plate.Image!, SKRect.Create(Size));
    }

    /// <summary>Lays the four drawings on one bitmap, once: blending them each frame made a full frame a tenth slower.</summary>
    private SKImage Compose(SKSizeI pixels, float pixelScale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear();
        using var outline = new SKRoundRect(SKRect.Create(pixels), Theme.CardRadius * pixelScale);
        canvas.ClipRoundRect(outline, antialias: true);
        foreach ((string art, float place, float drop) in Layers)
        {
            Artwork drawing = Artwork.Named(art);
            float scale = ScaleOf(drawing);
            if (drawing.Bitmap(scale * pixelScale) is { } image)
            {
                float height = drawing.Size.Height * scale;
                var rect = SKRect.Create(0, ((Size.Height - height) * place) + drop, Side, height);
                canvas.DrawImage(image, SKMatrix.CreateScale(pixelScale, pixelScale).MapRect(rect), new SKSamplingOptions(SKFilterMode.Linear));
            }

            // The plate is all that is drawn of them; kept, every event's picture would stay for good.
            drawing.Release(scale * pixelScale);
        }

        return surface.Snapshot();
    }

    /// <summary>A layer spans the plate's width.</summary>
    private static float ScaleOf(Artwork drawing) => drawing.Size.IsEmpty ? 0 : Side / drawing.Size.Width;

    private static void Prepare(string art, float pixelScale)
    {
        Artwork drawing = Artwork.Named(art);
        drawing.Prepare(ScaleOf(drawing) * pixelScale);
    }
}
