namespace Halvern.Playtest;

/// <summary>Farms the mini-games: a perfect round of each on offer whenever it attends, with every reward doubled.</summary>
public sealed class Gaming(Bot bot) : Chore(bot)
{
    public override void Attend()
    {
        foreach (CollegeItem host in Colleges.Select(college => college.Item).DistinctBy(host => host.game).Where(_ => School.Attr.InTerm))
        {
            Hands.Press(Hands.Open("GameListBtn"), "XQBtn", host);
            FormControl game = Hands.Front!;
            while (game.Active)
            {
                Hands.Press(Choose(Hands.All<GameTile>(game).FindAll(tile => tile.Interactable)));
            }

            Hands.Confirm();
        }
    }

    /// <summary>The tile that a sharp eye sees is right; in the guessing game, the one in the middle.</summary>
    private static GameTile Choose(List<GameTile> tiles) => tiles.Find(tile => tile.nData is true) ?? tiles[tiles.Count / 2];
}
