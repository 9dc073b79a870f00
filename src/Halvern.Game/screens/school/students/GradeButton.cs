/*
 * Makes a grade selector out of a button: Show disables the chosen grade, and the skin's disabled
 * look doubles as the mark of the choice.
 */
namespace Halvern;

/// <summary>A grade and its head count. The chosen one is filled and cannot be pressed.</summary>
public sealed class GradeButton : itemBtn
{
    private static readonly ButtonSkin Choice =
        Skins.Card with { Disabled = new Surface(Theme.Jade, Theme.CardRadius), DisabledInk = Theme.OnDark };

    private readonly Label name = Kit.Heading().Named("nameT");
    private readonly Reading count = new("TotalDesc") { Name = "allT" };

    public GradeButton()
    {
        Name = "gradeBtn";
        Skin = Choice;
        Padding = new Edges(24, 10);
        Add(new Row(name.Grows(), count));
    }

    public void Show(StudentGrade grade, int students, bool chosen)
    {
        name.Text = grade.name;
        count.Value = Texts.Number(students);
        // The caption has its own ink, so it must follow the choice to stay readable on the filled
        // surface.
        count.Caption.Ink = chosen ? Theme.OnDark : Theme.Muted;
        Interactable = !chosen;
    }
}
