/*
 * Compares a college's value with the limit of one condition and shows the outcome by icon, colour
 * and remaining count; Show sets all of these each time, so a row can be filled again.
 */
namespace Halvern;

/// <summary>One condition of a college's next level, and how near it is.</summary>
public sealed class GoalRow : Row
{
    private readonly Icon mark = new("circle", 24);
    private readonly Label goal = Kit.Note().Grows();
    private readonly Label reached = Kit.Caption();

    public GoalRow()
    {
        Gap = 10;
        AddRange([mark, goal, reached]);
    }

    public void Show(CondObject condition, int value)
    {
        // Reaching the limit is enough: 10 of 10 is met and hides the count, while 7 shows "7/10".
        bool met = value >= condition.lmt_value;
        mark.Shape = met ? "circle-check" : "circle";
        mark.Ink = met ? Theme.Gain : Theme.Muted;
        goal.Text = condition.desc;
        goal.Ink = met ? Theme.Gain : Theme.Text;
        reached.Text = met ? "" : $"{value}/{condition.lmt_value}";
    }
}
