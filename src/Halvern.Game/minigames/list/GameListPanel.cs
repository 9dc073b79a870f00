/*
 * Lists the founded colleges and starts the game of the one chosen. InitUI hands StarGame to every
 * row, the row attaches its college to the button, and StarGame reads that college back to pick
 * the matching start method.
 */
namespace Halvern;

/// <summary>Lists the founded colleges, each with the mini-game it hosts.</summary>
public sealed class GameListPanel : FormControl
{
    private readonly ItemList<GameListRow> itemParent = new(() => new GameListRow(), "GameListEmpty") { Name = "itemParent" };

    public void InitUI() =>
        itemParent.Fill(FoundedColleges.InCollegeTableOrder(), (row, college) => row.Show(college.Item, StarGame));

    public void StarGame(itemBtn nBtn)
    {
        GameListManager games = GameListManager.nInstace;
        // A game number outside 1 to 4 gives null: nothing starts, yet the list still closes.
        Action? start = nBtn.Data<CollegeItem>().game switch
        {
            1 => games.StarGame1,
            2 => games.StarGame2,
            3 => games.StarGame3,
            4 => games.StarGame4,
            _ => null,
        };
        start?.Invoke();
        Close();
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("GameListTitle"), WindowSize.Large, Close)
    {
        Body =
        [
            new Row(new Picture("events/game", 112), Kit.Paragraph(Texts.Show("GameListStory")).Grows()) { Gap = 32 },
            itemParent,
        ],
    };
}
