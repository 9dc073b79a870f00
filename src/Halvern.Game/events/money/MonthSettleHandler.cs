/*
 * Works out the month's profit and offers the choices that fit the balance it would leave.
 * OnHandle builds the form from the current figures. Settling books the profit and finishes, while
 * a loan or a sponsor leads back to OnHandle, so that the choices are rebuilt on the new balance.
 */
namespace Halvern.Event;

/// <summary>Closes the month's books. A loss that the money cannot cover leaves a sponsor, a loan or giving up.</summary>
public sealed class MonthSettleHandler(StageManager stage) : FormHandler(stage)
{
    private const int BestRelation = 100;

    /// <summary>
    /// Element 0 is the least that a sponsor gives and element 1 the most, both inclusive.
    /// </summary>
    private List<int> SponsorMoney => _main_info.LevelConf.sponsor_money;

    protected override bool OnHandle()
    {
        long expend = _main_info.GetExpend();
        long income = _main_info.GetIncome();
        long profit = income - expend;
        // Int128 keeps the sum from overflowing where long would.
        Int128 left = (Int128)Money.Value + profit;
        bool solvent = left >= 0;
        // A sponsor is offered only while the flag is 0 and the largest gift would clear the loss:
        // with 200 in hand, a profit of -600 and gifts of 100 to 500, left is -400 and 500 covers
        // it.
        bool canSponsor = _main_info.Sponsor.Value == 0 && left + SponsorMoney[1] >= 0;

        List<string> body = [Content(Texts.Amount(income), Texts.Amount(expend), Tint.Amount(profit))];
        if (canSponsor)
        {
            body.Add(Texts.Format("SponsorTipDesc", Texts.Amount(SponsorMoney[0]), Texts.Amount(SponsorMoney[1])));
        }

        List<Choice> choices = [];
        if (solvent)
        {
            choices.Add(new Choice(Form.first, () => OnSettleClick(profit)));
        }
        else
        {
            body.Add(Texts.Show("UnableSettleDesc"));
            choices.Add(new Choice(Form.fourth, OnBreakClick, Skins.Danger));
            // A refund still owed rules out another loan, so a line of text takes the place of the
            // choice.
            if (_main_info.GovernMgr.GetRefund() > 0)
            {
                body.Add(Texts.Show("UnableLoanDesc"));
            }
            else
            {
                choices.Add(new Choice(Form.fifth, OnLoanClick, canSponsor ? Skins.Secondary : Skins.Primary));
            }
        }

        choices.Add(new Choice(Form.second, OnSheetClick));
        if (canSponsor)
        {
            choices.Add(new Choice(Form.third, OnSponsorClick, solvent ? Skins.Secondary : Skins.Primary));
        }

        return Show(solvent ? "money" : "debt", string.Join('\n', body), choices);
    }

    private static void OnSheetClick() => Screens.ShowPayPanel(true);

    private void OnLoanClick() => Screens.ShowLoanPanel(true, () => OnHandle());

    private void OnSettleClick(long profit)
    {
        // If the check fails, the form stays open, because Finish is not reached.
        if (!Money.Check(profit))
        {
            Toast("SettleError", -profit);
            return;
        }

        Money.Change(profit);
        Finish();
    }

    private void OnSponsorClick()
    {
        // Must be set before OnHandle runs again below, or the rebuilt form could offer a sponsor
        // once more.
        _main_info.Sponsor.Value = 1;

        // The amount always covers the month's shortfall.
        long shortfall = _main_info.GetExpend() - _main_info.GetIncome() - Money.Value;
        // The upper bound is exclusive, hence the + 1. A shortfall of 400 with gifts of 100 to 500
        // lifts the lower bound to 400, so the draw gives 400 to 500.
        int amount = CommonTool.Random(int.CreateSaturating(Math.Max(SponsorMoney[0], shortfall)), SponsorMoney[1] + 1);
        Money.Change(amount);

        string message;
        if (DrawSponsor() is { } partners)
        {
            int id = partners.Info.Datas.GetAt(CommonTool.Random(0, partners.Count)).Key;
            int closer = _main_info.LevelConf.sponsor_relat;
            string name = NameOf(Tables.CooperaItem2s[partners.Kind][id]);
            message = Texts.Format("SponsorNotify2", name, Texts.Amount(amount), closer);
            partners.Info.Append(id, closer, BestRelation, 0);
        }
        else
        {
            message = Texts.Format("SponsorNotify1", Texts.Amount(amount));
        }

        TipsPanel.nInstace.ShowOnePanel(Texts.Show("SponsorTitle"), message);
        OnHandle();
    }

    /// <summary>The kind of partner that the money comes from; null when it comes from strangers.</summary>
    private CooperaData? DrawSponsor()
    {
        CooperaType[] kinds = [CooperaType.Company, CooperaType.Organiz];
        // OfType drops the kinds for which GetData returns null.
        List<CooperaData> givers = [.. kinds.Select(kind => _main_info.CooperaMgr.GetData((int)kind)).OfType<CooperaData>()];
        // The weight is the percentage chance of strangers: at 30, the draws 30 to 99 lead to a
        // partner. Kinds with more partners are likelier.
        return givers.Exists(kind => kind.Count > 0) && CommonTool.Random(0, 100) >= _main_info.LevelConf.sponsor_weight
            ? WeightedDraw.Pick(givers, kind => kind.Count)
            : null;
    }
}
