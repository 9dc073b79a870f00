/*
 * Handles the upgrade, expansion and fittings of the dormitories held by DormtryMgr. InitUI fills
 * the cards, whose buttons call back into this class. An expansion starts in Extension, which
 * keeps its data in nExtendData; slider and input then adjust the number of beds, and ExtendClick
 * checks and starts the work. A finished action redraws through InitUI.
 */
namespace Halvern;

/// <summary>The students' and the teachers' dormitories, upgraded and expanded by the bed.</summary>
public sealed partial class DormitoryPanel : FormControl
{
    /// <summary>
    /// The expansion being planned. Extension sets it and ExtendCloseClick clears it, so it is null
    /// while no dialog is open.
    /// </summary>
    private ExtendData? nExtendData;

    private static DormtryMgr Dormitories => School.DormtryMgr;

    public void InitUI()
    {
        itemParent.Fill(
            Dormitories.Datas.Values,
            (card, dormitory) => card.Show(dormitory, Headcount(dormitory), School.Attr.Money.Value));
        // The floor of 0 applies to each dormitory, so a shortage in one does not eat up the
        // other's spare beds: 100 beds for 120 students and 50 for 30 teachers give 20, not 0.
        spareBeds.Value = Texts.Amount(Dormitories.Datas.Values.Sum(it => Math.Max(0L, it.Capacity - Headcount(it))));
        upkeep.Value = Texts.Amount(Dormitories.KeepCost());
    }

    public void Upgrade(itemBtn btn) => FacilityDialogs.AskUpgrade(Dormitories.GetData(btn.Data<int>()), UpgradeBack);

    public void UpgradeBack(itemBtn btn)
    {
        if (FacilityDialogs.TryUpgrade(Dormitories.GetData(btn.Data<int>())))
        {
            Tell.Toast("Result3Desc");
            InitUI();
        }
    }

    public void Extension(itemBtn btn)
    {
        // Set before the slider is touched, because ExtendSliderChange works from it and returns
        // at once when it is null.
        nExtendData = btn.Data<ExtendData>();
        extendName.Text = ConfManager.Instance.DormtryItems[nExtendData.id].name;
        extendPanel.Active = true;
        extendSlider.SetRange(0, nExtendData.maxNumber);
        extendSlider.SetQuietly(0);
        extendInput.InitInput(InputEnd, nExtendData.maxNumber);
        // Called directly so that the texts for 0 beds appear at once, without waiting for the
        // slider to move.
        ExtendSliderChange();
    }

    public void ExtendSliderChange()
    {
        if (nExtendData == null)
        {
            return;
        }

        DormtryData dormitory = Dormitories.Datas[nExtendData.id];
        int beds = (int)extendSlider.Value;
        numberT.Text = $"{Texts.Show("ExtensionDesc")}:{beds}/{nExtendData.maxNumber}";
        // Widened to long before adding, so a large capacity cannot overflow. With 200 beds now
        // and 30 chosen, the text says 230.
        bedsAfter.Text = Texts.Format("DormBedsAfter", (long)dormitory.Capacity + beds, Headcount(dormitory));
        consumeT.Text = Texts.Format(
            "BuildDesc4",
            Texts.Amount(dormitory.ExpendCost(beds)),
            Texts.Amount(dormitory.ExpendDays(beds)),
            Texts.Amount((long)nExtendData.nDormtryLevel.keep_cost * beds));
    }

    public void InputEnd(ItemInput nInput)
    {
        // The limit is the maxNumber given to InitInput. If no number comes back, the slider stays
        // where it is.
        if (nInput.TakeNumber(nInput.Data<int>()) is { } beds)
        {
            // Set through Value rather than SetQuietly, so that the slider's Changed event updates
            // the texts.
            extendSlider.Value = beds;
        }
    }

    public void ExtendClick(itemBtn btn)
    {
        int beds = (int)extendSlider.Value;
        // Zero beds gets a hint and leaves the dialog open. A refusal by CanExpend leaves it open
        // too, so another number can be tried.
        if (beds == 0)
        {
            Tell.Toast("TipsDesc8");
        }
        else if (nExtendData != null
            && Dormitories.GetData(nExtendData.id) is { } dormitory
            && dormitory.CanExpend(beds).Allowed())
        {
            dormitory.Expend(beds);
            InitUI();
            ExtendCloseClick();
            Tell.Toast("Result3Desc");
        }
    }

    public void ExtendCloseClick()
    {
        nExtendData = null;
        extendPanel.Active = false;
    }

    public void ShowToConfigure(itemBtn btn)
    {
        Log.Error("当前配置！"); // A trace, not a fault.
        // The payload is the level's list of fitting ids, each looked up in DormtryInfos.
        deployParent.Fill(btn.Data<IEnumerable<int>>(), (tile, id) => tile.Show(ConfManager.Instance.DormtryInfos[id]));
        allocatedPanel.Active = true;
    }

    public void CloseToconfigure() => allocatedPanel.Active = false;

    /// <summary>
    /// Closes both dialogs with the window, so that neither is still open, nor an old plan kept,
    /// when it is shown again.
    /// </summary>
    protected override void OnHide()
    {
        ExtendCloseClick();
        CloseToconfigure();
    }

    /// <summary>
    /// Any Ident other than 学生宿舍 is counted as the teachers' dormitory.
    /// </summary>
    private static int Headcount(DormtryData dormitory) =>
        dormitory.Ident == (int)DormtryIdent.学生宿舍 ? School.CollegeMgr.GetStuCount() : School.CollegeMgr.GetTchCount();
}
