namespace Halvern;

/// <summary>A sum for the arithmetic game.</summary>
/// <param name="First">The first number, which sets how far off the wrong answers are.</param>
public sealed record Formula(string Question, int First, int Result)
{
    public static Formula Draw(GameCalc stage)
    {
        int first = CommonTool.Random(stage.num_min, stage.num_max);
        Formula formula = new Formula(Texts.Number(first), first, first).Extended(stage);
        return stage.num_count > 2 ? formula.Extended(stage) : formula;
    }

    /// <summary>A wrong answer for a button: too high on the even ones, too low on the odd ones.</summary>
    public string WrongAnswer(int button)
    {
        int offset = Offset(least: button + 1);
        if (button % 2 == 1)
        {
            return Texts.Number(Result - offset);
        }

        // A small result gets the offset's digits appended rather than added.
        return Result <= 10 ? Texts.Number(Result) + Texts.Number(offset) : Texts.Number(Result + offset);
    }

    private Formula Extended(GameCalc stage)
    {
        bool adds = CommonTool.Random(0, 2) == 0;
        int term = adds ? CommonTool.Random(stage.num_min, stage.num_max) : CommonTool.Random(1, Result);
        return new Formula(Question + (adds ? "+" : "-") + Texts.Number(term), First, adds ? Result + term : Result - term);
    }

    // A range that is empty or reversed gives its lower bound, so the offset is never 0.
    private int Offset(int least)
    {
        (int Step, int Below)[] forms = Result switch
        {
            > 100 => [(10, First / 10), (1, 10), (100, First / 100), (1, First)],
            > 10 => [(10, First / 10), (1, 3), (1, First)],
            _ => [(1, First)],
        };
        (int step, int below) = forms[CommonTool.Random(0, forms.Length)];
        return step * CommonTool.Random(least, below);
    }
}
