/*
 * Runs a game of timed sums. InitGame sets up a stage, restarts the clock and draws a formula; it
 * runs again after each right answer that NextStage lets continue. Wrong answers and timeouts meet
 * in Miss, which gives back the full time but keeps the same sum.
 */
namespace Halvern;

/// <summary>Pick the result of the sum on the blackboard against the clock.</summary>
public sealed partial class Game4() : StagedGame<GameCalc>(4, "ScoreT")
{
    /// <summary>Misses left, wrong answers and timeouts alike; the game ends when none is.</summary>
    private int errorCount = 3;

    /// <summary>
    /// Setting the time also redraws the clock against Stage.time. The initial 2 goes straight to
    /// the backing field, so nothing is drawn during construction.
    /// </summary>
    private float nTime
    {
        get;
        set
        {
            field = value;
            clock.Show(value, Stage.time);
        }
    } = 2;

    protected override IReadOnlyDictionary<int, GameCalc> Stages => ConfManager.Instance.GameCalcs;

    public override void InitGame()
    {
        if (dicLevel == 1)
        {
            errorCount = nGameItem.count;
        }

        ShowStage();
        ShowMisses(errorCount);
        // Restart comes before the time is set because it clears the clock's part-second, which
        // the bar subtracts when it is redrawn.
        clock.Restart(timer);
        nTime = Stage.time;
        RandomFormula(Stage);
    }

    public void RandomFormula(GameCalc nGameCalc)
    {
        var formula = Formula.Draw(nGameCalc);
        question.Text = formula.Question + "=?";
        question.Pop(from: 1.15f);
        int right = CommonTool.Random(0, answers.Length);
        foreach ((int i, GameTile answer) in answers.Index())
        {
            answer.Interactable = true;
            answer.InitBtn(BtnClick, i == right);
            answer.Text = i == right ? Texts.Number(formula.Result) : formula.WrongAnswer(i);
        }
    }

    public void timer()
    {
        if (--nTime <= 0)
        {
            Miss();
        }
    }

    public void BtnClick(itemBtn nBtn)
    {
        if (!nBtn.Data<bool>())
        {
            // Disabling the tile stops the same wrong answer from costing a second miss;
            // RandomFormula enables it again.
            nBtn.Interactable = false;
            ((GameTile)nBtn).Shake();
            Miss();
        }
        else if (NextStage())
        {
            InitGame();
        }
    }

    protected override string RewardText(GameCalc stage) => stage.effect_desc;

    protected override void OnClose() => clock.Stop();

    private void Miss()
    {
        ShowMisses(--errorCount);
        nTime = Stage.time;
        // The game ends when the count reaches 0, so an allowance of 3 ends at the third miss.
        if (errorCount <= 0)
        {
            PassLevel(dicLevel);
        }
    }
}
