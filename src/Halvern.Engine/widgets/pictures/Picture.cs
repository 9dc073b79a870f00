namespace Halvern.Engine;

/// <summary>A drawing of the art folder, or a bitmap, centred in the node with its proportions kept.</summary>
public class Picture : Node
{
    public Picture(string art = "", float? width = null, float? height = null)
    {
        Art = art;
        Width = width;
        Height = height ?? width;
    }

    /// <summary>The drawing's path under art/, without ".svg"; empty for none.</summary>
    public string Art { get; set => SetLook(ref field!, value); }

    /// <summary>Shown in place of the drawing when set.</summary>
    public SKImage? Bitmap { get; set => SetLook(ref field, value); }

    /// <summary>Fills the node and loses the picture's edges, instead of showing all of it.</summary>
    public bool Cover { get; init; }

    protected internal override void Draw(Painter painter)
    {
        Artwork? artwork = Bitmap == null && Art != "" ? Artwork.Named(Art) : null;
        SKSize natural = Bitmap?.Info.Size ?? artwork?.Size ?? SKSize.Empty;
        if (natural.IsEmpty)
        {
            return;
        }

        (float across, float down) = (Size.Width / natural.Width, Size.Height / natural.Height);
        float fit = Cover ? Math.Max(across, down) : Math.Min(across, down);
        if ((Bitmap ?? artwork?.Bitmap(fit * painter.PixelScale)) is { } image)
        {
            (float width, float height) = (natural.Width * fit, natural.Height * fit);
            if (Cover)
            {
                using var edge = new SKRoundRect(SKRect.Create(Size), Surface?.Radius ?? 0);
                painter.Canvas.ClipRoundRect(edge, antialias: edge.Type != SKRoundRectType.Rect);
            }

            painter.Image(image, SKRect.Create((Size.Width - width) / 2, (Size.Height - height) / 2, width, height));
        }
    }
}
