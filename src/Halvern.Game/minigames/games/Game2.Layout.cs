/*
 * Builds the window of the number-guessing game and repaints it as the game goes on. Layout places
 * the controls, Dress styles one number tile when a board is dealt, and ShowGuesses rewrites the
 * hint, the count and the reward ladder. ShowGuesses reads clickCount rather than taking it as an
 * argument, so NumberClick has to raise the count before calling it.
 */
namespace Halvern;

public sealed partial class Game2
{
    private const int sizeX = 160;

    /// <summary>
    /// Overrides the disabled look because numbers ruled out by a guess stay on the board, faded,
    /// instead of disappearing.
    /// </summary>
    private static readonly ButtonSkin NumberCard = Skins.Card with
    {
        Ink = Theme.Jade,
        Hover = Theme.CardBox with { Fill = Theme.JadeTint, Border = Theme.Jade },
        Disabled = new Surface(Theme.Line.WithAlpha(110), Theme.CardRadius),
        DisabledInk = Theme.Muted.WithAlpha(70),
    };

    private readonly TileBoard itemParent =
        new(sizeX) { Name = "itemParent", Height = 672, Padding = 16, Surface = Theme.WellBox };
    private readonly Label hint = Kit.Heading().Named("hintT");
    private readonly Label instructions = Kit.Note().Inked(Theme.Text);
    private readonly FigureTile guesses = new("hash", "gameDesc5") { Name = "clickT" };
    private readonly Rows<Label> ladder =
        new(() => new Label { FontSize = Theme.NoteSize, Padding = new Edges(16, 12) }) { Gap = 4 };

    protected override Node Layout() => Frame(
        "message-circle",
        new Column(new Row(new Picture("events/teacher", 88), hint.Grows()), itemParent),
        Kit.Card(instructions),
        guesses,
        Kit.Card(Kit.Section("gift", Kit.Caption(Texts.Show("GuessLadder"))), ladder).Grows());

    private static void Dress(GameTile tile, int number)
    {
        tile.Skin = NumberCard;
        tile.Text = Texts.Number(number);
        tile.Caption.FontSize = Theme.HeroSize;
        tile.Caption.Bold = true;
    }

    private void ShowGuesses(string said)
    {
        hint.Text = said;
        instructions.Text = nGameItem.desc;
        guesses.Value = Texts.Number(clickCount);
        // The rung that the coming guess would earn. At the start this is Rung(1) = 0, worth 2;
        // after five misses it is Rung(6) = 5, the last entry.
        int next = Rung(clickCount + 1);
        ladder.Fill(Motivation.Index(), (line, rung) =>
        {
            // The last rung stands for every slower game too, so it has a wording of its own.
            string key = rung.Index == Motivation.Length - 1 ? "GuessRungLast" : "GuessRung";
            line.Text = Texts.Format(key, rung.Index + 1, Texts.Format("GuessReward", rung.Item));
            line.Bold = rung.Index == next;
            line.Surface = rung.Index == next ? new Surface(Theme.Gold, Theme.ButtonRadius) : null;
            // Rungs before the next one can no longer be reached and are faded.
            line.Ink = rung.Index < next ? Theme.Muted.WithAlpha(140) : Theme.Text;
        });
    }
}
