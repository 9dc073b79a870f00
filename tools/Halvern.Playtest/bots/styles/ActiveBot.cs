namespace Halvern.Playtest;

/// <summary>A bot that does chores and buys things, takes all free money, and borrows before it gives up.</summary>
public abstract class ActiveBot(int seed) : IdleBot(seed)
{
    private const int MostPurchases = 300;

    protected abstract IReadOnlyList<Chore> Chores { get; }

    /// <summary>The button with one of the current form's labels, if the popup has it.</summary>
    protected itemBtn? Labelled(List<itemBtn> buttons, Func<FormInfo, string> label) =>
        buttons.Find(button => button.Text == LanguageTool.Get(label(ConfManager.Instance.FormInfos[Topic])));

    /// <summary>The next thing to buy, if any.</summary>
    protected abstract Wish? Pick(IEnumerable<Wish> wishes);

    /// <summary>Goes to work after each settlement, and in July between the level-ups and the enrollment plan.</summary>
    protected override void Manage()
    {
        if (School.TimeMgr.CurrentDay != 2 && School.TimeMgr.CurrentTime % 10000 is not (628 or 712 or 716))
        {
            return;
        }

        foreach (Chore chore in Chores)
        {
            chore.Attend();
        }

        for (int bought = 0; Pick(Chores.SelectMany(chore => chore.Wishes())) is { } wish; bought++)
        {
            if (bought == MostPurchases)
            {
                throw new InvalidOperationException($"Buying {wish.Name} has no effect.");
            }

            wish.Buy();
            Chronicle.Purchases++;
        }
    }

    protected override itemBtn Choose(List<itemBtn> buttons) => Topic switch
    {
        "MonthSettle" => Labelled(buttons, form => form.third) ?? Labelled(buttons, form => form.fifth) ?? buttons[0],
        "LittleGame" => Labelled(buttons, form => form.second)!,

        // What an answer to a story brings is not told beforehand.
        "ThingCalc" or "PatentSell" => buttons[Dice.Next(buttons.Count)],
        _ => base.Choose(buttons),
    };

    /// <summary>Takes the loan over the longest term, for the smallest repayment.</summary>
    protected void BorrowLongest(FormControl loan) =>
        Hands.Select(Hands.One<Dropdown>(loan), ConfManager.Instance.SchoolLoans.Count - 1);

    /// <summary>Puts every activity or contest into the plan.</summary>
    protected void ChooseAll(FormControl plan) => Hands.All<itemBtn>(plan, "openBtn").ForEach(Hands.Press);
}
