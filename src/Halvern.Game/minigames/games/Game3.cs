/*
 * Runs a reaction game on a board of 20 tiles, one of them black. InitGame deals the tiles, then
 * BeginStage takes the time limit from the stage and has RandomColor place the black key and
 * restart the turn. After that the game is driven by ColorClick and by Update, which adds up the
 * frame times. A right press asks NextStage whether to go on, while a wrong press or a timeout
 * ends in Miss, which either redraws the key or closes the game through PassLevel.
 */
namespace Halvern;

/// <summary>Hit the black key among the white ones, faster at every stage.</summary>
public sealed class Game3() : StagedGame<GameBlack>(3, "ScoreT"), IUpdatable
{
    private const int x = 4;
    private const int y = 5;
    private const int haveNumber = x * y;
    private const int sizeX = 180;

    /// <summary>The share of a turn from which the bar warns.</summary>
    private const float Late = 0.65f;

    private static readonly ButtonSkin WhiteKey = new(new Surface(SKColors.White, Theme.ButtonRadius) { Border = Theme.Line });
    private static readonly ButtonSkin BlackKey = new(new Surface(SKColors.Black, Theme.ButtonRadius) { Shadow = 8 }, Theme.Gold);

    private readonly TileBoard itemParent = new(sizeX) { Name = "itemParent", Height = 712, Padding = 16 };
    private readonly ProgressBar nSlider = new() { Height = 24, Grow = 1, TrackColor = Theme.Well };
    private readonly Label turnTime = Kit.Title().Named("Text").Wide(104).Inked(Theme.Jade);
    private readonly Label stageNumber = Kit.Strong();

    /// <summary>Misses still allowed; the game ends at the one after the last.</summary>
    private int errorCount;

    private float needTime = 2;
    private float afterTime;
    private List<GameTile> clickTrf = [];

    /// <summary>The black key.</summary>
    private GameTile? rTrf;

    protected override IReadOnlyDictionary<int, GameBlack> Stages => ConfManager.Instance.GameBlacks;

    public override void InitGame()
    {
        // Misses are refilled at stage 1 alone; a start at any later stage keeps what is left.
        if (dicLevel == 1)
        {
            errorCount = nGameItem.count;
        }

        clickTrf = itemParent.Deal(haveNumber, x, y);
        ShowMisses(errorCount);
        BeginStage();
    }

    /// <summary>
    /// Clears the elapsed time and the bar together, so the bar does not show the old turn until
    /// the next frame.
    /// </summary>
    public void InitTime() => nSlider.Value = afterTime = 0;

    public void RandomColor()
    {
        // Leaving out the present black tile makes the key move on every draw, so pressing the
        // same spot twice cannot score twice. While rTrf is null, all 20 tiles are candidates.
        List<GameTile> others = clickTrf.FindAll(tile => tile != rTrf);
        rTrf = others[CommonTool.Random(0, others.Count)];
        // Each tile gets a fresh flag as well as a skin, since ColorClick judges by the flag.
        // Without this the former black tile would still count as a hit.
        foreach (GameTile tile in clickTrf)
        {
            tile.InitBtn(ColorClick, tile == rTrf);
            tile.Skin = tile == rTrf ? BlackKey : WhiteKey;
            tile.Mark(tile == rTrf ? "music" : null);
        }

        InitTime();
    }

    public void ColorClick(itemBtn nBtn)
    {
        if (!nBtn.Data<bool>())
        {
            Play("errorClick");
            ((GameTile)nBtn).Shake();
            Miss();
        }
        else if (NextStage())
        {
            BeginStage();
            nBtn.Pop(from: 0.8f);
            Play("click");
        }
    }

    public void Update(float seconds)
    {
        afterTime += seconds;
        // With a needTime of 2, an afterTime of 1.4 fills the bar to 0.7, which is past Late, so
        // it turns to the loss colour. At 2 the turn is a miss.
        if (afterTime < needTime)
        {
            nSlider.Value = afterTime / needTime;
            nSlider.Color = nSlider.Value < Late ? Theme.Jade : Theme.Loss;
        }
        else if (Miss())
        {
            Play("errorClick");
        }
    }

    protected override string RewardText(GameBlack stage) => stage.effect_desc;

    protected override Node Layout() => Frame(
        "piano",
        new Row(new Icon("timer").Inked(Theme.Jade), turnTime, nSlider) { Name = "Slider" },
        new Node(new Picture("minigames/piano"), itemParent),
        new Row(Kit.Caption(Texts.Show("gameDesc6")), stageNumber) { Name = "clickT" });

    /// <summary>
    /// Also called directly after a right press, without InitGame, so the tiles and the remaining
    /// misses carry over from stage to stage.
    /// </summary>
    private void BeginStage()
    {
        needTime = Stage.time;
        turnTime.Text = Texts.Fill("{0}S", needTime);
        stageNumber.Text = Texts.Number(dicLevel);
        ShowStage();
        RandomColor();
    }

    /// <summary>Counts a miss and returns whether the game goes on.</summary>
    private bool Miss()
    {
        // The count drops before the test, so an allowance of 3 survives three misses, shows 0,
        // and ends the game at the fourth.
        if (--errorCount < 0)
        {
            PassLevel(dicLevel);
            return false;
        }

        RandomColor();
        ShowMisses(errorCount);
        return true;
    }
}
