/*
 * Lays out the naming window: a gate picture on the left and, beside it, the prompt, the input
 * field, the error line and the confirm button. Pressing the button and submitting the field both
 * run YesBtn, so either way the name passes the same checks.
 */
namespace Halvern;

public sealed partial class SchoolNamePanel
{
    /// <summary>
    /// The field takes more than the four letters that LongestName allows, so a name that is too
    /// long can be typed and is then answered with an error instead of being cut off unseen.
    /// </summary>
    private readonly TextInput nInputField = new()
    {
        Name = nameof(nInputField),
        FontSize = Theme.TitleSize,
        Height = 80,
        Grow = 1,
        MaxLength = 16,
        Placeholder = Texts.Show("NamingPlaceholder"),
    };

    private readonly Label erroTxt =
        new() { Name = nameof(erroTxt), FontSize = Theme.NoteSize, Ink = Theme.Loss, Height = 32, Plain = true };

    public SchoolNamePanel() => nInputField.Submitted += YesBtn;

    // No close button: without a name the clock would never start.
    protected override Node Layout()
    {
        PopupPlate plate = new PopupPlate().With(it => it.Show("gate", PopupPlate.Blossoming));
        var page = new Column(
            Kit.Headline(Kit.Title(Texts.Show("NamingTitle"))),
            Kit.Paragraph(Texts.Show("NamingStory")),
            new Row(nInputField, Kit.Title(Texts.Show("SchoolDesc"))),
            erroTxt,
            Kit.Spacer(),
            new Row(Kit.Note(Texts.Show("NamingNote")).Grows(), Kit.Primary("NamingConfirm", YesBtn).Named("YesBtn").Wide(200)))
        {
            Grow = 1,
            Padding = 8,
        };
        return new WindowFrame(WindowSize.Large)
        {
            Panel = { Width = 1160 },
            Body = [new Row(plate, page) { Gap = 32, Across = Align.Stretch }],
        };
    }
}
