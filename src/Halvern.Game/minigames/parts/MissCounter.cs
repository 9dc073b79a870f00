/*
 * Shows the misses left as a number and as a row of hearts, adding hearts up to the allowance and
 * reusing them on later calls.
 */
namespace Halvern;

/// <summary>The misses left, as a figure and as hearts that break.</summary>
public sealed class MissCounter : ListRow
{
    private readonly Stat figure = new("gameDesc2", Align.Start) { Grow = 1 };
    private readonly Row hearts = new() { Gap = 8 };

    public MissCounter(string name)
    {
        figure.Figure.FontSize = Theme.HeadingSize;
        AddRange([figure.Named(name), hearts]);
    }

    public void Show(int left, int allowed)
    {
        figure.Value = Texts.Number(left);
        while (hearts.Children.Count < allowed)
        {
            hearts.Add(new Icon("heart", 48));
        }

        foreach ((int i, Icon heart) in hearts.Children.Cast<Icon>().Index())
        {
            string shape = i < left ? "heart" : "heart-crack";
            // Compared before the shape is assigned, so only hearts that change spring. Going from
            // 3 to 2 left, the heart at index 2 cracks and the others stay still.
            if (heart.Shape != shape)
            {
                heart.Pop();
            }

            heart.Shape = shape;
            heart.Ink = i < left ? Theme.Loss : Theme.Line;
        }
    }
}
