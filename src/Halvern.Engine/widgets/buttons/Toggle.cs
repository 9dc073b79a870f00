namespace Halvern.Engine;

/// <summary>A check box with a caption; in a <see cref="ToggleGroup"/>, a radio button.</summary>
public class Toggle : Widget
{
    /// <summary>The left padding that the box needs; any more is left free before it.</summary>
    public const float Indent = BoxSize + 12;

    private const float BoxSize = 36;

    private bool isOn;

    public Toggle()
    {
        MinHeight = 48;
        Padding = new Edges(Indent, 0, 0, 0);
        Add(Caption);
    }

    /// <summary>Raised by a click and by <see cref="IsOn"/>, with the new state.</summary>
    public event Action<bool>? Changed;

    public Label Caption { get; } = new() { Name = "Text" };

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetQuietly(value);
            foreach (Toggle other in Group?.Members.Where(other => value && other != this).ToList() ?? [])
            {
                other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    protected internal override bool CanShrink => false;

    /// <summary>Shows a state without raising <see cref="Changed"/> or touching the group: for filling a row.</summary>
    public void SetQuietly(bool on) => SetLook(ref isOn, on);

    protected internal override void OnClick(SKPoint point, PointerButton button)
    {
        if (button == PointerButton.Left)
        {
            IsOn = Group != null || !IsOn;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var box = SKRect.Create(Padding.Left - Indent, MathF.Round((Size.Height - BoxSize) / 2), BoxSize, BoxSize);
        Surface look = Style.FieldBox(true) with
        {
            Radius = Group == null ? 8 : Surface.Pill,
            Fill = isOn ? Style.Primary : Hovered ? Style.Highlight : Style.Field,
        };
        painter.Box(box, look);
        if (isOn && Group != null)
        {
            painter.Canvas.DrawCircle(box.MidX, box.MidY, 7, painter.Fill(Style.Field));
        }
        else if (isOn)
        {
            Icon.DrawShape(painter, "check", SKRect.Inflate(box, -5, -5), Style.Field, 3);
        }
    }

    protected override void OnStateChanged() => Opacity = Interactable ? 1 : 0.4f;
}
