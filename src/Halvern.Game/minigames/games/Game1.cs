/*
 * Plays a stage from InitGame, which deals the tiles and restarts the clock; from then on timer
 * and ColorClick drive the game. The odd tile leads through NextStage back to InitGame, while
 * running out of time or misses ends in PassLevel, which pays for the stages before the current
 * one. The time is set anew for each stage, but the misses last for the whole game.
 */
namespace Halvern;

/// <summary>Find the one tile whose colour is slightly off before the stage's time runs out.</summary>
public sealed class Game1() : StagedGame<GameColor>(1, "clickT")
{
    private const float sizeX = 280;

    private readonly TileBoard itemParent =
        new(sizeX) { Name = "itemParent", Height = 712, Padding = 24, Surface = Theme.CardBox };
    private readonly StageClock clock = new("timeT");
    private int nTime;

    /// <summary>Misses left; the game ends when none is.</summary>
    private int nCount;

    protected override IReadOnlyDictionary<int, GameColor> Stages => ConfManager.Instance.GameColors;

    /// <summary>
    /// Shifts each channel of a randomly chosen main colour by its own draw from the stage's range.
    /// Saturation keeps the sum within a byte: 250 + 20 gives 255 instead of wrapping round to 14.
    /// </summary>
    public static void RandomColor(out SKColor color1, out SKColor color2, GameColor nGameColor)
    {
        List<int> main = nGameColor.main_colors[CommonTool.Random(0, nGameColor.main_colors.Count)];
        color1 = Color(main[0], main[1], main[2]);
        color2 = Color(
            main[0] + CommonTool.Random(nGameColor.rand_rmin, nGameColor.rand_rmax),
            main[1] + CommonTool.Random(nGameColor.rand_gmin, nGameColor.rand_gmax),
            main[2] + CommonTool.Random(nGameColor.rand_bmin, nGameColor.rand_bmax));

        static SKColor Color(int red, int green, int blue) =>
            new(byte.CreateSaturating(red), byte.CreateSaturating(green), byte.CreateSaturating(blue));
    }

    public override void InitGame()
    {
        if (dicLevel == 1)
        {
            nCount = nGameItem.count;
        }

        nTime = Stage.time;
        clock.Restart(timer);
        clock.Show(nTime, Stage.time);
        ShowMisses(nCount);
        ShowStage();

        RandomColor(out SKColor main, out SKColor off, Stage);
        List<GameTile> tiles = itemParent.Deal(Stage.weight * Stage.height, Stage.weight, Stage.height);
        // One index decides both the paint and the flag stored in the tile, which ColorClick reads
        // back as its bool.
        int odd = CommonTool.Random(0, tiles.Count);
        foreach ((int i, GameTile tile) in tiles.Index())
        {
            tile.Paint(i == odd ? off : main);
            tile.InitBtn(ColorClick, i == odd);
            tile.Pop(from: 0.85f);
        }
    }

    public void timer()
    {
        clock.Show(--nTime, Stage.time);
        if (nTime <= 0)
        {
            PassLevel(dicLevel);
        }
    }

    public void ColorClick(itemBtn nBtn)
    {
        if (nBtn.Data<bool>())
        {
            Play("click");
            // On false, NextStage has already ended the game through PassLevel, so no new stage
            // may be dealt.
            if (NextStage())
            {
                InitGame();
            }

            return;
        }

        ShowMisses(--nCount);
        Play("errorClick");
        var tile = (GameTile)nBtn;
        // Disabled so that the same wrong tile cannot cost a second miss.
        tile.Interactable = false;
        tile.Mark("x");
        tile.Shake();
        if (nCount <= 0)
        {
            PassLevel(dicLevel);
        }
    }

    protected override string RewardText(GameColor stage) => stage.effect_desc;

    /// <summary>
    /// Keeps the clock from calling timer, and through it PassLevel, after the window has closed.
    /// </summary>
    protected override void OnClose() => clock.Stop();

    protected override Node Layout() => Frame("palette", clock, itemParent, stageFigure: null);
}
