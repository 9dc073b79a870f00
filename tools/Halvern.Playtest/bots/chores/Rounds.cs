/*
 * Makes no wishes: on its first attendance in term of each school year it opens and closes a set
 * of screens and presses through their tabs, and the remembered year keeps it idle until the next.
 */
namespace Halvern.Playtest;

/// <summary>Once a year, looks through the screens that only report.</summary>
public sealed class Rounds(Bot bot) : Chore(bot)
{
    private int year;

    public override void Attend()
    {
        if (year == School.Syear || !School.Attr.InTerm)
        {
            return;
        }

        year = School.Syear;
        foreach (string door in (string[])["HelpBtn", "SystemBtn", "CollegeBtn", "GameListBtn"])
        {
            Visit(door, _ => { });
        }

        Visit("SchoolDataBtn", window => Leaf(window));
        // The year picks the college, so successive years move on to the next: with 3 colleges,
        // year 4 visits index 1.
        Visit(Colleges.ElementAt(year % Colleges.Count()), window =>
        {
            foreach (string door in (string[])["ScoreBtn", "historyBtn", "expediteBtn", "xxkBtn", "wzBtn"])
            {
                Glance(window, door);
            }

            Leaf(window);
        });
    }

    private void Leaf(FormControl window)
    {
        foreach (itemBtn tab in Hands.All<TabBar>(window)[0].Children.OfType<itemBtn>().Where(tab => tab.Interactable))
        {
            Hands.Press(tab);
        }
    }

    /// <summary>Opens a dialog and closes it again; a refusal opens none.</summary>
    private void Glance(FormControl window, string door)
    {
        Hands.Press(window, door);
        // A dialog shows up either as a new front form or as a second frame in the same window. If
        // neither appeared, closing the front would shut the window that the caller is still
        // working in.
        if (Hands.Front != window || Hands.All<WindowFrame>(window).Count > 1)
        {
            Hands.Close(Hands.Front!);
        }
    }
}
