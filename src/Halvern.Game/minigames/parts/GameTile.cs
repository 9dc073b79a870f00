namespace Halvern;

/// <summary>A mini-game's button. It acts on the press, so a quick hand that slides off before letting go still scores.</summary>
public sealed class GameTile : itemBtn
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeWidth = 10;

    private readonly Icon mark = new("x", 48) { Active = false };

    public GameTile()
    {
        Silent = true;
        Add(mark);
    }

    /// <summary>Gives the tile one flat colour in every state: a hover tint would pass for the odd tile.</summary>
    public void Paint(SKColor color) => Skin = new ButtonSkin(new Surface(color, Theme.ButtonRadius), Theme.OnDark);

    /// <summary>Shows an icon on the tile; null for none.</summary>
    public void Mark(string? icon)
    {
        mark.Active = icon != null;
        mark.Shape = icon ?? mark.Shape;
    }

    public void Shake() => Tween
        .Over(this, ShakeSeconds, share => Offset = new SKPoint(MathF.Sin(share * 6 * MathF.PI) * ShakeWidth * (1 - share), 0))
        .Eased(Ease.Linear);

    protected override void OnPress(SKPoint point) => OnClicked();

    protected override void OnClick(SKPoint point, PointerButton button)
    {
    }
}
