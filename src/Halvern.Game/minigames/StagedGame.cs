namespace Halvern;

/// <summary>A mini-game played stage by stage, which pays the reward of the last stage cleared.</summary>
/// <param name="missesName">The name of the label that counts the misses left.</param>
public abstract class StagedGame<TStage>(int id, string missesName) : MiniGame(id)
    where TStage : EffectObject
{
    private readonly Label instructions = Kit.Note().Named("descT").Inked(Theme.Text);
    private readonly Label prize = Kit.Strong().Named("offsetT").Inked(Theme.GoldDark);
    private readonly StageTrack track = new();
    private readonly MissCounter misses = new(missesName);

    /// <summary>The stage being played, from 1.</summary>
    public int dicLevel { get; protected set; }

    protected abstract IReadOnlyDictionary<int, TStage> Stages { get; }

    protected TStage Stage => Stages[dicLevel];

    public override void StarGame()
    {
        Open();
        dicLevel = 1;
        InitGame();
    }

    /// <summary>Prepares the stage being played; the first one also deals out the game's misses.</summary>
    public abstract void InitGame();

    /// <param name="nLevel">The stage being played; one past the last when all were cleared.</param>
    public override void PassLevel(int nLevel)
    {
        Close();
        int cleared = nLevel - 1;
        if (cleared < 1)
        {
            Tell.Message(Texts.Show("gameDesc3"));
            return;
        }

        string verdict = Texts.Format(Stages.ContainsKey(nLevel) ? "GameCleared" : "GameClearedAll", cleared);
        Reward(cleared, RewardText(Stages[cleared]), verdict);
    }

    public override void Award(int nLevel) => School.AddEffect(WholeSchool, Stages[nLevel], 1);

    protected abstract string RewardText(TStage stage);

    /// <summary>Goes on to the next stage, or ends the game after the last and returns false.</summary>
    protected bool NextStage()
    {
        if (Stages.ContainsKey(++dicLevel))
        {
            return true;
        }

        PassLevel(dicLevel);
        return false;
    }

    protected void ShowStage()
    {
        instructions.Text = Texts.Fill("{0}  ({1}/{2})", nGameItem.desc, dicLevel, nGameItem.stages);
        prize.Text = RewardText(Stage);
        track.Show(dicLevel, nGameItem.stages);
    }

    protected void ShowMisses(int left) => misses.Show(left, nGameItem.count);

    protected WindowFrame Frame(string icon, Node clock, Node board, Node? stageFigure) => Frame(
        icon,
        new Column(clock, board),
        Kit.Card(instructions),
        misses,
        Kit.Card(stageFigure ?? Kit.Caption(Texts.Show("GameProgress")), track),
        PrizeCard());

    private Column PrizeCard() => new(
        new Picture("events/prize", 120),
        Kit.Caption(Texts.Show("GamePrize")),
        prize,
        Kit.Caption(Texts.Show("GamePrizeNote")))
    {
        Surface = Theme.CardBox,
        Grow = 1,
        Gap = 4,
        Justify = Align.Center,
        Across = Align.Center,
    };
}
