namespace Halvern;

/// <summary>A centred grid of square tiles, counted from the bottom left. The tiles shrink until the grid fits.</summary>
/// <param name="sizeX">The distance between tile centres where there is room for it.</param>
public sealed class TileBoard(float sizeX) : Node
{
    private const float Joint = 10;

    private int columns = 1;
    private int rows = 1;

    /// <summary>Lays out fresh, pressable tiles and returns them in order.</summary>
    public List<GameTile> Deal(int count, int across, int up)
    {
        (columns, rows) = (across, up);
        while (Children.Count < count)
        {
            Add(new GameTile { Name = Texts.Number(Children.Count) });
        }

        foreach ((int i, GameTile tile) in Children.Cast<GameTile>().Index())
        {
            tile.Active = i < count;
            tile.Interactable = true;
            tile.Mark(null);
        }

        InvalidateLayout();
        return [.. ActiveChildren.Cast<GameTile>()];
    }

    protected override void ArrangeContent(SKRect inner)
    {
        float pitch = MathF.Floor(Math.Min(sizeX, Math.Min(inner.Width / columns, inner.Height / rows)));
        float left = inner.MidX - (columns * pitch / 2);
        float bottom = inner.MidY + (rows * pitch / 2);
        foreach ((int i, Node tile) in ActiveChildren.Index())
        {
            var cell = SKRect.Create(left + (i % columns * pitch), bottom - (((i / columns) + 1) * pitch), pitch, pitch);
            tile.PlaceIn(SKRect.Inflate(cell, -Joint / 2, -Joint / 2), Align.Stretch, Align.Stretch);
        }
    }
}
