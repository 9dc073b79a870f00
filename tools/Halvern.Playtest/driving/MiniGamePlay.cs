namespace Halvern.Playtest;

/// <summary>Plays the open mini-game with the answers in hand.</summary>
public static class MiniGamePlay
{
    extension(GameDriver game)
    {
        public List<GameTile> Tiles() => [.. game.Nodes.OfType<GameTile>()];

        /// <summary>Presses a right or a wrong tile of a game with stages, and returns it.</summary>
        public GameTile PressTile(bool right)
        {
            GameTile tile = game.Tiles().First(tile => tile.Interactable && tile.Data<bool>() == right);
            game.Click(tile);
            return tile;
        }

        public void ClearStages(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.PressTile(right: true);
            }
        }
    }
}
