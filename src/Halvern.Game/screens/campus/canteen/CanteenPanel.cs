/*
 * Connects the two canteen cards and the shop list to CanteenMgr. InitUI sends each canteen
 * through ShowCard, which picks the card by Ident, and then fills the totals. A change of rate, an
 * upgrade or an eviction alters the data first and then redraws by way of InitUI. The shop list is
 * filled only by ShowCanteen, so an eviction calls that again.
 */
namespace Halvern;

/// <summary>The self-run canteen with its rate, and the merchant canteen with its shops.</summary>
public sealed partial class CanteenPanel : FormControl
{
    private static CanteenMgr Canteens => School.CanteenMgr;

    private static CanteenData Merchant => Canteens.Datas[(int)CanteenIdent.招商食堂];

    public void InitUI()
    {
        // A surplus canteen is only logged. The loop below still runs, and ShowCard logs any
        // canteen whose Ident it does not know.
        if (Canteens.Datas.Count > 2)
        {
            Log.Error("~~~~食堂类型数量有错，只能有两个!");
        }

        foreach (CanteenData canteen in Canteens.Datas.Values)
        {
            ShowCard(canteen);
        }

        upkeep.Value = Texts.Amount(Canteens.KeepCost());
        profit.Value = Texts.Amount(Canteens.Profit.Value);
    }

    public void UpgradeClick(itemBtn btn) => FacilityDialogs.AskUpgrade(Canteens.GetData(btn.Data<int>()), UpgradeBack);

    public void UpgradeBack(itemBtn btnData)
    {
        if (FacilityDialogs.TryUpgrade(Canteens.GetData(btnData.Data<int>())))
        {
            InitUI();
        }
    }

    public void DropdownChange(int a)
    {
        IntData rate = Canteens.Datas[(int)CanteenIdent.自营食堂].Profit;
        // Stored rates count from 1 and dropdown positions from 0, so position 2 is stored as 3.
        // Update is skipped when the two already agree.
        if (rate.Value != rates.Value + 1)
        {
            rate.Update(rates.Value + 1);
        }

        InitUI();
    }

    public void ShowCanteen()
    {
        // Refreshes the shop count and rent on the card behind the list, which an eviction has
        // just changed when zzBtn calls this.
        InitUI();
        OrderedDictionary<int, CanteenShop> kinds = ConfManager.Instance.CanteenShops;
        itemParent.Fill(
            Merchant.Shops.OrderByDescending(shop => shop.Value),
            (row, shop) => row.Show(kinds[shop.Key], shop.Value, zzBtn));
        // One row stands for all the free kinds: with 5 shops out of 8 kinds, one vacancy is
        // added, not three. It is appended after Fill so that it closes the list.
        if (Merchant.ShopCount < kinds.Count)
        {
            itemParent.Append().ShowVacancy();
        }

        listPanel.Active = true;
    }

    public void zzBtn(itemBtn nBtn)
    {
        Merchant.DelShop(nBtn.Data<int>());
        ShowCanteen();
    }

    public void CloseCanteen() => listPanel.Active = false;

    protected override void OnHide() => CloseCanteen();

    private void ShowCard(CanteenData canteen)
    {
        switch ((CanteenIdent)canteen.Ident)
        {
            case CanteenIdent.自营食堂:
                selfSupport.Show(canteen, UpgradeClick);
                // The options go in first, because the position set next refers to them.
                rates.SetOptions(ConfManager.Instance.CanteenRates.Values.Select(rate => $"{rate.percent}%"));
                rates.SetQuietly(canteen.Profit.Value - 1);
                break;
            case CanteenIdent.招商食堂:
                contractSupport.Show(canteen, UpgradeClick);
                sjT.Value = Texts.Number(canteen.ShopCount);
                yzT.Value = Texts.Amount(canteen.TotalRent);
                break;
            default:
                Log.Error("~~~~食堂类型有错，只能是1和2!");
                break;
        }
    }
}
