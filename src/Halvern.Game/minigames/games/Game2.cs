namespace Halvern;

/// <summary>Guess the hidden number; each wrong guess switches off the numbers on its side.</summary>
public sealed partial class Game2() : MiniGame(2)
{
    private const int x = 5;
    private const int y = 4;
    private const int haveNumber = x * y;

    /// <summary>The motivation earned by one guess, by two and so on; the last entry stands for all slower games.</summary>
    private static readonly float[] Motivation = [2, 1.5f, 1.2f, 0.8f, 0.5f, 0.2f];

    /// <summary>The numbers still in play, rising.</summary>
    private List<GameTile> clickTrf = [];

    private int rNumber;
    private int clickCount;

    /// <summary>The hidden number.</summary>
    internal int Answer => rNumber;

    public override void StarGame()
    {
        Open();
        InitGame();
    }

    public void InitGame()
    {
        rNumber = CommonTool.Random(1, haveNumber + 1);
        clickCount = 0;
        clickTrf = itemParent.Deal(haveNumber, x, y);
        foreach ((int i, GameTile tile) in clickTrf.Index())
        {
            Dress(tile, i + 1);
            tile.InitBtn(NumberClick, i + 1);
        }

        ShowGuesses(Texts.Format("GuessStart", haveNumber));
    }

    public void NumberClick(itemBtn nBtn)
    {
        int guess = nBtn.Data<int>();
        clickCount++;
        if (guess == rNumber)
        {
            Play("click");
            guesses.Value = Texts.Number(clickCount);
            PassLevel(clickCount);
            return;
        }

        Play("errorClick");
        bool tooHigh = guess > rNumber;
        foreach (GameTile tile in clickTrf.Where(tile => tooHigh ? tile.Data<int>() >= guess : tile.Data<int>() <= guess))
        {
            tile.Interactable = false;
            tile.Pop(from: 0.85f);
        }

        clickTrf.RemoveAll(tile => !tile.Interactable);
        ((GameTile)nBtn).Shake();
        string key = clickTrf.Count == 1 ? "GuessLast" : tooHigh ? "GuessLower" : "GuessHigher";
        ShowGuesses(Texts.Format(key, guess, clickTrf[0].Data<int>(), clickTrf[^1].Data<int>()));
    }

    /// <param name="nClick">The number of guesses.</param>
    public override void PassLevel(int nClick)
    {
        Close();
        Reward(nClick, Texts.Format("GuessReward", Motivation[Rung(nClick)]), Texts.Format("GuessFound", rNumber, nClick));
    }

    public override void Award(int nClick) => School.AddValue(WholeSchool, EffectType.StudentPower, Motivation[Rung(nClick)], 0);

    private static int Rung(int guesses) => Math.Clamp(guesses, 1, Motivation.Length) - 1;
}
