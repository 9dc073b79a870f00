namespace Halvern;

public sealed partial class SchoolNamePanel
{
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
    protected override Node Layout() => new WindowFrame(Texts.Show("NamingTitle"), WindowSize.Medium, close: null)
    {
        Body =
        [
            new Row(
                new Picture("buildings/admin", 320, 280),
                new Column(
                    Kit.Paragraph(Texts.Show("NamingStory")),
                    new Row(nInputField, Kit.Title(Texts.Show("SchoolDesc"))),
                    erroTxt).Grows())
            {
                Gap = 32,
            },
        ],
        Footer = [Kit.Note(Texts.Show("NamingNote")).Grows(), Kit.Primary("NamingConfirm", YesBtn).Named("YesBtn").Wide(200)],
    };
}
