/*
 * Checks the popups for the monthly settlement and for the subsidy plan. Most settlement tests
 * call Open, which fixes the sponsor and loan terms and sets the money a chosen amount short of
 * the month's loss, then press buttons by position and compare what is offered or paid. The
 * position of a button depends on which others are offered, so an index is valid only for the
 * state the popup is in.
 */
using Halvern.Conf;
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class SettlementTests() : EventFixture(SampleSchool.Grown)
{
    /// <summary>
    /// Worked out on each read, so it follows changes such as a new loan.
    /// </summary>
    private long Loss => School.GetExpend() - School.GetIncome();

    private string Offered
    {
        get
        {
            FormInfo form = Tables.FormInfos["MonthSettle"];
            // Buttons are recognised by their configured text. A text outside these five makes the
            // lookup throw, which fails the test.
            Dictionary<string, string> names = new()
            {
                [form.first] = "settle",
                [form.second] = "sheet",
                [form.third] = "sponsor",
                [form.fourth] = "quit",
                [form.fifth] = "loan",
            };
            return string.Join(' ', Game.PopupButtons().Select(button => names[button.Text]));
        }
    }

    /// <summary>
    /// The sponsor gives at most 600, so a shortfall of 601 removes that button, as does a sponsor
    /// already used. A running loan removes the loan button.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "settle sheet sponsor")]
    [InlineData(0, true, false, "settle sheet")]
    [InlineData(600, false, false, "quit loan sheet sponsor")]
    [InlineData(601, false, false, "quit loan sheet")]
    [InlineData(600, false, true, "quit sheet sponsor")]
    [InlineData(601, false, true, "quit sheet")]
    [InlineData(1, true, false, "quit loan sheet")]
    [InlineData(1, true, true, "quit sheet")]
    public void TheButtonsDependOnTheShortfallTheSponsorAndTheLoan(int shortfall, bool sponsored, bool indebted, string buttons)
    {
        if (indebted)
        {
            School.GovernMgr.LoanStart(1);
        }

        School.Sponsor.Value = sponsored ? 1 : 0;
        Open(shortfall);

        Assert.Equal(buttons, Offered);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(100, 95)]
    public void SponsorMoneyCoversTheShortfallAndMayComeFromAPartner(int weight, int relation)
    {
        int id = Tables.CooperaItem2s[(int)CooperaType.Organiz].Keys.First();
        var partners = School.CooperaMgr.GetData((int)CooperaType.Organiz)!.Info;
        // With weight 0 the partner pays and its relation rises by 10, from 95 to the ceiling of
        // 100 rather than 105. With weight 100 it stays at 95.
        partners.Reset([KeyValuePair.Create(id, 95)]);
        School.CooperaMgr.GetData((int)CooperaType.Company)!.Info.Reset([]);
        Open(shortfall: 590, weight);

        Press(3);
        Game.Dismiss();
        Assert.Equal("settle sheet", Offered);
        Press(0);

        // The sponsor pays between 590 and 600, so 0 to 10 is left after the loss.
        Assert.InRange(Money, 0, 10);
        Assert.Equal(relation, partners.Get(id));
        Assert.False(PopupOpen);
    }

    [Fact]
    public void ALoanRebuildsThePopupWithItsFirstRepayment()
    {
        Open(shortfall: 1000);
        Press(1);
        Game.Click("LoanPanel/YesBtn");
        // Read after the loan and before settling, so that both the borrowed money and the changed
        // loss count.
        long expected = Money - Loss;

        Assert.Equal("settle sheet sponsor", Offered);
        Press(0);
        Assert.Equal(expected, Money);
    }

    [Fact]
    public void GivingUpKeepsTheSaveAndItsSettlement()
    {
        Game.Stage.TimeMgr.Init(131031);
        Game.Stage.TimeMgr.Work();
        Game.Stage.EventMgr.Reset();
        Money = 0;
        Game.Raise("MonthSettle");

        Press(0);
        Game.Advance(0.2);
        Assert.Empty(Game.PopupButtons());
        // The event isn't raised again here, so the settlement must come back from the save.
        Game.Continue();
        Game.Advance(0.3);

        Assert.Equal("quit loan sheet", Offered);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 2)]
    public void ASubsidyAboveZeroCanBeDoubled(int subsidy, int buttons)
    {
        Tables.SchoolCalc3s.Clear();
        Tables.StudentFeels.Clear();
        Tables.StudentFeels.Add(new(Row($"{{'subsidy':{subsidy}}}")));

        Game.Raise("SubsidyPlan");
        Assert.Equal(buttons, Game.PopupButtons().Count);
        // The last button doubles the subsidy when there are two; for a subsidy of 0 it is the
        // only one, and twice 0 is still 0.
        Press(buttons - 1);

        Assert.Equal(2 * subsidy, School.GovernMgr.GetSubsidy());
    }

    private void Open(int shortfall, int weight = 100)
    {
        Tables.SchoolLevels[School.Attr.Level.Value] =
            new(Row($"{{'sponsor_money':[100,600],'sponsor_weight':{weight},'sponsor_relat':10,'loan_money':50000}}"));
        // Paying the loss leaves exactly minus the shortfall, so 0 is the edge at which the month
        // can just be settled.
        Money = Loss - shortfall;
        Game.Raise("MonthSettle");
    }
}
