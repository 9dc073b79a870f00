/*
 * Puts the college's tag before three figures whose captions and numbers come from the functions
 * passed to Show, so the row does not know what it counts.
 */
namespace Halvern;

/// <summary>One college's three counts in a <see cref="CollegeTally"/>.</summary>
public sealed class CollegeTallyRow : ListRow
{
    private readonly CollegeTag tag = new();
    private readonly Stat[] counts = [new() { Name = "bkT" }, new() { Name = "yjsT" }, new() { Name = "bsT" }];

    public CollegeTallyRow()
    {
        Gap = 8;
        Padding = new Edges(16, 8, 24, 8);
        AddRange([tag, .. counts.Select(stat => stat.Grows())]);
    }

    public void Show(CollegeData college, Func<int, string> caption, Func<CollegeData, int, int> count)
    {
        tag.Show(college);
        // Positions start at 0 but both functions expect columns 1 to 3.
        foreach ((int index, Stat stat) in counts.Index())
        {
            int number = count(college, index + 1);
            stat.Show(caption(index + 1), Texts.Number(number));
            // Zeros are muted; null removes that colour when a refilled row has a number again.
            stat.Figure.Ink = number == 0 ? Theme.Muted : null;
        }
    }
}
