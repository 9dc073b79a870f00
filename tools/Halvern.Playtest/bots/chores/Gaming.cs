namespace Halvern.Playtest;

/// <summary>Farms the mini-games: a perfect round every week of term, at each college in turn, with the reward doubled.</summary>
public sealed class Gaming(Bot bot) : Chore(bot)
{
    private const int Week = 7;

    private int rounds;

    public override void Attend()
    {
        if (!School.Attr.InTerm || School.TimeMgr.CurrentDay % Week != 0)
        {
            return;
        }

        Hands.Press(Hands.Open("GameListBtn"), "XQBtn", Colleges.ElementAt(rounds++ % Colleges.Count()).Item);
        FormControl game = Hands.Front!;
        while (game.Active)
        {
            Hands.Press(Choose(Hands.All<GameTile>(game).FindAll(tile => tile.Interactable)));
        }

        Hands.Game.Confirm();
    }

    /// <summary>The tile that a sharp eye sees is right; in the guessing game, the one in the middle.</summary>
    private static GameTile Choose(List<GameTile> tiles) => tiles.Find(tile => tile.nData is true) ?? tiles[tiles.Count / 2];
}
