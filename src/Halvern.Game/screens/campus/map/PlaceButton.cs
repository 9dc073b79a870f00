namespace Halvern;

/// <summary>A building on the campus with its name plate. Only the building itself and the plate take the pointer.</summary>
public class PlaceButton : itemBtn
{
    private const float PlateHeight = 36;

    private static readonly Surface PlateBox = new(Theme.Paper, Surface.Pill) { Shadow = 4 };

    private readonly CampusPlan plan;
    private readonly Pinboard board;

    public PlaceButton(CampusPlan plan, CampusPlace place, Action? click = null)
        : base(click)
    {
        this.plan = plan;
        board = Add(new Pinboard(plan.Sprite));
        Picture = board.Add(new GlowPicture { Art = place.Art });
        var name = new Label { Name = "Text", FontSize = Theme.NoteSize, Bold = true };
        jzName = PinAbovePlate(new Node(name) { Name = nameof(jzName), Height = PlateHeight, Padding = new Edges(16, 0) }, 0);
        Paint(jzName, lit: false);
    }

    public GlowPicture Picture { get; }

    public Node jzName { get; }

    /// <summary>Gives a plate its colours, at rest or under the pointer.</summary>
    protected static void Paint(Node plate, bool lit)
    {
        plate.Surface = lit ? PlateBox with { Fill = Theme.Jade } : PlateBox;
        plate.Ink = lit ? Theme.OnDark : Theme.JadeDark;
    }

    /// <summary>Centres a node over the name plate's place. A click on it counts as one on the building.</summary>
    protected T PinAbovePlate<T>(T node, float rise)
        where T : Node
    {
        node.BlocksInput = true;
        var strip = SKRect.Create(0, plan.Plate.Y - rise - (PlateHeight / 2), plan.Sprite.Width, PlateHeight);
        return board.Pin(node.Aligned(Align.Center, Align.Center), strip);
    }

    protected override bool Covers(SKPoint point) =>
        Artwork.Named(Picture.Art).IsSolidAt(point.X / Size.Width, point.Y / Size.Height);

    protected override void OnStateChanged()
    {
        Picture.Lit = Hovered;
        Paint(jzName, Hovered);
    }
}
