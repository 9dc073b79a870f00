using System.Text;

namespace Halvern.Engine;

/// <summary>One line of typed text, with caret, selection, clipboard and the input method's unfinished text.</summary>
public class TextInput : Widget
{
    private const float Inset = 16;

    private List<Rune> runes = [];
    private string composition = "";
    private int caret;
    private string shownPlaceholder = "";
    private ((string Text, int Caret, string Composition, float Height) Of, TextBlock Block)? shown;
    private ((string Text, float Height) Of, TextBlock Block)? hint;

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    private int anchor;

    public TextInput()
    {
        Height = Style.ControlHeight;
        MinWidth = 120;
        Surface = Style.FieldBox(false);
    }

    /// <summary>Editing ended, by Enter or by a click elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Enter was pressed, and not to finish a composition.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            runes = [.. value.EnumerateRunes()];
            MoveCaret(runes.Count, selecting: false);
        }
    }

    /// <summary>The hint shown while nothing is typed. Unlike the typed text, it is drawn in the chosen script.</summary>
    public string Placeholder
    {
        get;
        set
        {
            SetLook(ref field, value);
            shownPlaceholder = TextScript.Shown(value);
        }
    } = "";

    public float FontSize { get; init; } = Style.FontSize;

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Takes only digits and the minus sign.</summary>
    public bool IntegerOnly { get; init; }

    public bool Editing { get; private set; }

    /// <summary>What the field shows: the typed text, marked as drawn as it stands, or else the hint.</summary>
    internal string MarkedText => runes.Count > 0 || composition != "" ? TextScript.Verbatim(Text + composition) : shownPlaceholder;

    internal SKRect CaretBox =>
        SKRect.Create(Left + EdgeOf(Shown, ShownCaret), (Size.Height - (FontSize * 1.2f)) / 2, 2, FontSize * 1.2f);

    protected internal override bool DragsAtOnce => true;

    private (int Start, int Count) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    private int ShownCaret => caret + composition.EnumerateRunes().Count();

    /// <summary>The text as set, kept while it stays the same: setting it anew for each use cost more than drawing it.</summary>
    private TextBlock Shown
    {
        get
        {
            (string, int, string, float) now = (Text, caret, composition, Size.Height);
            if (shown is not { } kept || kept.Of != now)
            {
                shown = kept = (now, Set(
                [
                    .. runes[..caret].Select(rune => new Letter(rune)),
                    .. composition.EnumerateRunes().Select(rune => new Letter(rune, Style.Primary, Underlined: true)),
                    .. runes[caret..].Select(rune => new Letter(rune)),
                ]));
            }

            return kept.Block;
        }
    }

    private TextBlock Hint
    {
        get
        {
            if (hint is not { } kept || kept.Of != (shownPlaceholder, Size.Height))
            {
                hint = kept = ((shownPlaceholder, Size.Height), Set(Markup.Plain(shownPlaceholder)));
            }

            return kept.Block;
        }
    }

    /// <summary>Where the text begins: it slides left to keep the caret in view.</summary>
    private float Left => Inset - Math.Max(0, EdgeOf(Shown, ShownCaret) - (Size.Width - (2 * Inset)));

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        App.Current.Input.Focus(this);
        Editing = true;
        OnStateChanged();
    }

    internal void EndEditing()
    {
        DropFocus();
        EditingEnded?.Invoke(Text);
    }

    internal void Compose(string text)
    {
        if (text != "")
        {
            Insert("");
        }

        SetLook(ref composition, text);
    }

    /// <summary>Replaces the selection by what may be typed of the text.</summary>
    internal void Insert(string text)
    {
        (int start, int count) = Selection;
        runes.RemoveRange(start, count);
        Rune[] typed = [.. text.EnumerateRunes().Where(Accepts).Take(MaxLength - runes.Count)];
        runes.InsertRange(start, typed);
        composition = "";
        MoveCaret(start + typed.Length, selecting: false);
    }

    internal void Press(Key key, bool shift)
    {
        // While composing, the keys belong to the input method.
        if (composition != "")
        {
            return;
        }

        (int start, int count) = Selection;
        switch (key)
        {
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke();
                break;
            case Key.Backspace or Key.Delete:
                MoveCaret(count > 0 ? caret : caret + (key == Key.Delete ? 1 : -1), selecting: true);
                Insert("");
                break;
            case Key.Left:
                MoveCaret(count > 0 && !shift ? start : caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(count > 0 && !shift ? start + count : caret + 1, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : runes.Count, shift);
                break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(runes.Count, selecting: true);
                break;
            case Key.Copy or Key.Cut when count > 0:
                if (Services.Clipboard.SetText(string.Concat(runes.GetRange(start, count))) && key == Key.Cut)
                {
                    Insert("");
                }

                break;
            case Key.Paste when Services.Clipboard.GetText() is { Length: > 0 } copied:
                Insert(copied);
                break;
        }
    }

    protected internal override void OnPress(SKPoint point)
    {
        Focus();
        MoveCaretTo(point, selecting: false);
    }

    protected internal override void OnDrag(SKPoint point, SKPoint moved) => MoveCaretTo(point, selecting: true);

    protected internal override void Draw(Painter painter)
    {
        painter.Canvas.ClipRect(SKRect.Inflate(SKRect.Create(Size), -Inset / 2, 0));
        TextBlock shown = Shown;
        (int start, int count) = Selection;
        if (Editing && count > 0)
        {
            SKRect selected = CaretBox with { Left = Left + EdgeOf(shown, start), Right = Left + EdgeOf(shown, start + count) };
            painter.Canvas.DrawRect(selected, painter.Fill(Style.Primary.WithAlpha(60)));
        }

        bool empty = shown.Boxes.Count == 0;
        (empty ? Hint : shown)
            .Draw(painter, new SKPoint(Left, 0), empty ? Style.MutedText.WithAlpha(150) : Style.Text);
        if (Editing)
        {
            painter.Canvas.DrawRect(CaretBox, painter.Fill(Style.Primary));
        }
    }

    protected override void OnStateChanged() => Surface = Style.FieldBox(Editing || Hovered);

    protected override void OnDisable() => DropFocus();

    private static float EdgeOf(TextBlock block, int index) => index == 0 ? 0 : block.Boxes[index - 1].Right;

    private bool Accepts(Rune rune) => IntegerOnly ? rune.Value is >= '0' and <= '9' or '-' : !Rune.IsControl(rune);

    private TextBlock Set(List<Letter> letters) => new(letters, Typeface.Regular, FontSize, Size.Height, float.PositiveInfinity);

    /// <summary>A composition stays where it was begun until the input method ends it.</summary>
    private void MoveCaretTo(SKPoint point, bool selecting)
    {
        if (composition == "")
        {
            float x = point.X - Left;
            MoveCaret(Shown.Boxes.Count(box => box.MidX < x), selecting);
        }
    }

    private void MoveCaret(int to, bool selecting)
    {
        caret = Math.Clamp(to, 0, runes.Count);
        anchor = selecting ? anchor : caret;
        Repaint();
    }

    private void DropFocus()
    {
        Editing = false;
        composition = "";
        MoveCaret(caret, selecting: false);
        OnStateChanged();
    }
}
