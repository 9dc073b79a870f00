/*
 * Runs the street screen on top of BusinessMgr, which holds the plots and their costs. InitUI
 * redraws everything from it and binds each card's buttons. Opening a plot and taking a tenant go
 * through a question answered in YesBuild or YesFind, while an eviction acts at once. Each of
 * these changes ends with InitUI, which brings the figures up to date.
 */
namespace Halvern;

/// <summary>The business street: opening plots, finding tenants for them and evicting them.</summary>
public sealed partial class BusinessPanel : FormControl
{
    private const string NoMorePlots = "Max";

    private static BusinessMgr Street => School.BusinessMgr;

    public void InitUI()
    {
        // Only the code 达到上限 turns the button off. On other refusals it stays clickable, and
        // BuildBtn makes the check.
        bool complete = Street.CanExpend() == ConfigType.ErrorCode.达到上限;
        buildBtn.Text = complete ? NoMorePlots : Texts.Show("StreetOpenPlot");
        buildBtn.Interactable = !complete;
        plotPrice.Value = complete ? NoMorePlots : Texts.Amount(Street.ExpendCost());
        upkeep.Value = Texts.Amount(Street.KeepCost());
        profit.Value = Texts.Amount(Street.GetProfit());
        plots.Value = Texts.Amount(Street.Datas.Count);
        itemParent.Fill(Street.Datas.Values, (card, plot) => card.Show(plot, FindClick, StopClick));
    }

    public void BuildBtn()
    {
        if (Street.CanExpend().Allowed())
        {
            Tell.Ask(Texts.Format("BuildDesc5", Texts.Amount(Street.ExpendCost())), YesBuild);
        }
    }

    public void YesBuild(itemBtn nData)
    {
        Street.DoExpend();
        InitUI();
    }

    /// <summary>
    /// A search ends in one of three ways: a refusal code shown as text, a shop offered in a
    /// question, or no sign from RandomShop, and then nothing is shown.
    /// </summary>
    public void FindClick(itemBtn nData)
    {
        int plot = nData.Data<int>();
        ConfigType.ErrorCode code = Street.Datas[plot].DoFind();
        if (code != ConfigType.ErrorCode.正确)
        {
            PanelAnima.nInstace.ShowText1(code.ToString());
        }
        else if (Street.RandomShop(out int kind, out int name, out int popular) is { } sign)
        {
            // The offer travels as the payload, so YesFind adds the very shop that was shown. All
            // four values are int: a changed order would still compile but mix them up there.
            Tell.Ask(Texts.Format("TipsDesc14", sign, popular, popular), YesFind, (plot, kind, name, popular));
        }
    }

    public void YesFind(itemBtn nData)
    {
        (int plot, int kind, int name, int popular) = nData.Data<(int, int, int, int)>();
        Street.Datas[plot].AddShop(kind, name, popular);
        InitUI();
    }

    public void StopClick(itemBtn nData)
    {
        Street.Datas[nData.Data<int>()].DelShop();
        InitUI();
    }
}
