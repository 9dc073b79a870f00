namespace Halvern.Engine;

/// <summary>A line icon of the folder art/icons, in the inherited ink.</summary>
public sealed class Icon : Node
{
    public Icon(string shape, float size = 32)
    {
        Shape = shape;
        Width = size;
        Height = size;
    }

    public string Shape { get; set => SetLook(ref field!, value); }

    internal static void DrawShape(Painter painter, string shape, SKRect box, SKColor color, float stroke = 2)
    {
        // A kept bitmap is exact on whole pixels and in a solid colour; while a window zooms in or fades, strokes are drawn.
        SKRect pixels = painter.ToPixels(box);
        SKColor ink = painter.Fill(color).Color;
        if (pixels.Left == MathF.Round(pixels.Left) && pixels.Top == MathF.Round(pixels.Top) && ink.Alpha == byte.MaxValue)
        {
            (SKImage bitmap, int margin) = IconBitmaps.Of(shape, pixels.Width, stroke, ink);
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawImage(bitmap, pixels.Left - margin, pixels.Top - margin, SKSamplingOptions.Default);
            painter.Canvas.Restore();
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.Translate(box.Location);
        painter.Canvas.Scale(box.Width / IconShapes.BoxSize);
        foreach (SKPath path in IconShapes.Named(shape))
        {
            painter.Canvas.DrawPath(path, painter.Stroke(color, stroke));
        }

        painter.Canvas.Restore();
    }

    protected internal override void Draw(Painter painter) => DrawShape(painter, Shape, SKRect.Create(Size), painter.Ink);
}
