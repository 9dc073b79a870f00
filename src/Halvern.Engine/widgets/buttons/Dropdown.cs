/*
 * Shows the chosen text in a row and, on a click, fills a list with one button per option and
 * opens it. The list and a button around it that catches clicks elsewhere are children switched on
 * and off together, so either a choice or a click outside closes both. A pick goes through Value,
 * which raises Changed only when the index really moves, while SetQuietly updates index and
 * caption alone.
 */
namespace Halvern.Engine;

/// <summary>One choice among texts, shown in a list that opens below it, or above where the screen ends.</summary>
public class Dropdown : Button
{
    /// <summary>
    /// The outside button lies one step below the list, so that it covers the rest of the scene but
    /// not the options.
    /// </summary>
    private const int ListLift = int.MaxValue - 1;
    private const float TallestList = 300;
    private const float ListGap = 8;

    private readonly Rows<Button> choices = new(NewChoice) { Gap = 0 };
    private readonly ScrollView list;
    private readonly Row face;
    private readonly Button outside;

    public Dropdown()
    {
        Height = Style.ControlHeight;
        MinWidth = 200;
        Skin = new ButtonSkin(Style.FieldBox(false)) { Hover = Style.FieldBox(true), Pressed = Style.FieldBox(true) };
        face = Add(new Row(new Label { Name = "Text", Grow = 1 }, new Icon("chevron-down", 28)) { Padding = new Edges(20, 0) });
        outside = Add(new Button { Name = "Outside", Lift = ListLift, Active = false, Click = () => SetOpen(false) });
        list = Add(new ScrollView(choices)
        {
            Name = "List",
            Surface = Style.FieldBox(false) with { Shadow = 16 },
            Padding = 8,
            MaxHeight = TallestList,
            Lift = ListLift + 1,
            Active = false,
        });
    }

    /// <summary>Raised by a choice and by <see cref="Value"/>, with the new index.</summary>
    public event Action<int>? Changed;

    /// <summary>Raised when the option already shown is picked from the list.</summary>
    public event Action<int>? Repicked;

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => Chosen;
        set
        {
            // Compared after clamping: with three options and the last chosen, setting 9 gives 2
            // again and raises nothing.
            int before = Chosen;
            SetQuietly(value);
            if (Chosen != before)
            {
                Changed?.Invoke(Chosen);
            }
        }
    }

    private int Chosen { get; set; }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        // Clamps the old index to the new options and renews the caption. Changed stays silent
        // even if the index moves.
        SetQuietly(Chosen);
    }

    /// <summary>Shows a choice without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        // The outer Max matters when there are no options: the upper bound is then -1, the index
        // becomes 0 and the caption empty.
        Chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        Text = Options.ElementAtOrDefault(Chosen) ?? "";
    }

    protected override void OnClicked()
    {
        // Filled at each opening, so options set while the list is open appear in it only at the
        // next one.
        choices.Fill(Options.Index(), (choice, option) =>
        {
            choice.Text = option.Item;
            choice.Caption.Bold = option.Index == Chosen;
            choice.Click = () =>
            {
                // Closed first, so listeners of Changed or Repicked find the list already shut.
                SetOpen(false);
                Pick(option.Index);
            };
        });
        SetOpen(true);
        BringListIntoView();
    }

    protected override void OnDisable() => SetOpen(false);

    /// <summary>
    /// Only the face counts, so opening the list does not change the dropdown's own size.
    /// </summary>
    protected override SKSize MeasureContent(float room) => face.Measure(room);

    protected override void ArrangeContent(SKRect inner)
    {
        face.PlaceIn(inner, Align.Stretch, Align.Stretch);
        SKSize canvas = App.Current.CanvasSize;
        // Grown by a whole canvas on every side, it reaches all edges wherever the dropdown stands
        // on the canvas.
        outside.PlaceIn(SKRect.Inflate(inner, canvas.Width, canvas.Height), Align.Stretch, Align.Stretch);
        list.PlaceIn(SKRect.Create(inner.Left, inner.Bottom + ListGap, inner.Width, TallestList), Align.Stretch, Align.Start);
    }

    private static Button NewChoice() => new()
    {
        Name = "Option",
        Height = Style.ControlHeight,
        Padding = new Edges(12, 0),
        Children = [new Label { Name = "Text" }],
        Skin = new ButtonSkin { Hover = new Surface(Style.Highlight, 8), Pressed = new Surface(Style.Highlight, 8) },
    };

    private void BringListIntoView()
    {
        // An offset left from an earlier opening would distort the test below.
        list.Offset = SKPoint.Empty;
        if (list.CanvasBounds.Bottom > App.Current.CanvasSize.Height)
        {
            // From below to above: with a control of 56 and a list of 300, the offset is -372,
            // which takes the list's top from 64 to -308 and leaves its bottom one gap above the
            // control.
            list.Offset = new SKPoint(0, -(list.Size.Height + Size.Height + (2 * ListGap)));
        }

        if (choices.Shown.ElementAtOrDefault(Chosen) is { } chosen)
        {
            list.Reveal(chosen);
        }
    }

    private void Pick(int index)
    {
        if (index == Chosen)
        {
            Repicked?.Invoke(index);
        }
        else
        {
            Value = index;
        }
    }

    private void SetOpen(bool open) => outside.Active = list.Active = open;
}
