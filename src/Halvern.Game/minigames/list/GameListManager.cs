/*
 * Gives other code one shared place to reach and start the mini-games, looking each window up
 * through UIManage on every access instead of keeping it.
 */
namespace Halvern;

/// <summary>The registry of the four mini-game windows.</summary>
public sealed class GameListManager : Component
{
    public static GameListManager nInstace { get; private set; } = null!;

    public Game1 nGame1 => UIManage.nInstace.Window<Game1>();

    public Game2 nGame2 => UIManage.nInstace.Window<Game2>();

    public Game3 nGame3 => UIManage.nInstace.Window<Game3>();

    public Game4 nGame4 => UIManage.nInstace.Window<Game4>();

    public void StarGame1() => nGame1.StarGame();

    public void StarGame2() => nGame2.StarGame();

    public void StarGame3() => nGame3.StarGame();

    public void StarGame4() => nGame4.StarGame();

    /// <summary>
    /// Until this has run nInstace is null, whatever its type says, and GameListPanel.StarGame
    /// relies on it.
    /// </summary>
    protected override void OnCreate() => nInstace = this;
}
