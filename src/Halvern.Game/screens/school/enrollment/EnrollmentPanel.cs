/*
 * Lets places and tuition be set for each college and writes the plan only on confirmation. InitUI
 * fills the rows and binds each slider and input to an EnrollmentBackData, through which the
 * callbacks find their row again. Dragging the places alters only the outlook, while dragging the
 * fee first recomputes the expected applicants; both then refresh the totals. Confirming stores
 * the values, locks input and plays the seal, after which the window closes.
 */
namespace Halvern;

/// <summary>The year's enrollment plan for one degree: places and tuition for each college, confirmed with the seal.</summary>
public sealed partial class EnrollmentPanel : FormControl
{
    private const float StampSeconds = 0.2f;
    private const float PauseSeconds = 1;

    private StudentType dicType;
    private List<CollegeData> dicCollegeData = [];
    private Job? stamping;

    public void InitUI(int nType)
    {
        // Cancels a stamping still under way, so that its Finish cannot close the newly filled
        // window.
        LiftSeal();
        dicType = (StudentType)nType;
        dicCollegeData = School.CollegeMgr.EnrollList(nType);
        degree.Text = Degrees.Name(nType);
        itemParent.Fill(dicCollegeData, FillRow);
        ShowTotals();
    }

    public void DragBack_RS(ItemSlider slider)
    {
        // Applicants are forecast from the fee, so moving the places needs no new forecast.
        slider.Data<EnrollmentBackData>().nItem.ShowOutlook();
        ShowTotals();
    }

    public void DragBack_XF(ItemSlider slider)
    {
        Forecast(slider.Data<EnrollmentBackData>());
        ShowTotals();
    }

    public void StudentInput(ItemInput input) => input.Data<EnrollmentBackData>().nItem.Places.TakeTyped();

    public void TranslateInput(ItemInput input) => input.Data<EnrollmentBackData>().nItem.Fee.TakeTyped();

    public void QSClick()
    {
        // Pairs colleges and rows by position, which holds because the rows were filled from this
        // same list.
        foreach ((CollegeData college, EnrollmentRow row) in dicCollegeData.Zip(itemParent.Shown))
        {
            college.EnrollMgr.GetData((int)dicType)!.SetPlan(row.Places.Value, row.Fee.Value);
        }

        InputLocked = true;
        animaPanel.Active = true;
        seal.Scale = 1;
        // The field holds first the tween and then the delay, so LiftSeal can cancel whichever is
        // running.
        stamping = Tween.Scale(seal, 0.5f, StampSeconds).Then(() => stamping = Delay(PauseSeconds, Finish));
        SoundControl.nInstace?.PlaySoundEffect("Seal");
    }

    /// <summary>Last year's figure, unless there was none or it no longer fits.</summary>
    private static int StartingValue(int stored, int cap) => stored != 0 && stored <= cap ? stored : cap;

    private static void Forecast(EnrollmentBackData data)
    {
        // Requires a round for this college and degree; the ! operators check nothing at run time.
        EnrollData round = School.CollegeMgr.GetData(data.collegeID)!.EnrollMgr.GetData(data.nType)!;
        data.nItem.Applicants = round.Expect(data.nItem.Fee.Value);
        data.nItem.ShowOutlook();
    }

    private void FillRow(EnrollmentRow row, CollegeData college)
    {
        int type = (int)dicType;
        EnrollData round = college.EnrollMgr.GetData(type)!;
        var data = new EnrollmentBackData(
            row, college.Ident, college.TeacherMgr.MaxTeach(type), college.EnrollMgr.MaxFee(type), type);
        row.Tag.Show(college);
        // With a cap of 200, a stored 150 is kept, while 0 or 250 starts at 200.
        row.Places.Reset(StartingValue(round.PlanCount, data.MaxCount), data.MaxCount);
        row.Places.Slider.InitSlider(DragBack_RS, data);
        row.Places.Input.InitInput(StudentInput, data);
        row.Fee.Reset(StartingValue(round.PlanFee, data.MaxTuition), data.MaxTuition);
        row.UsualFee = college.Item.GetFee(type);
        row.Fee.Slider.InitSlider(DragBack_XF, data);
        row.Fee.Input.InitInput(TranslateInput, data);
        // Comes last, since it reads the fee and the places set above.
        Forecast(data);
    }

    private void ShowTotals()
    {
        IReadOnlyList<EnrollmentRow> rows = itemParent.Shown;
        allPlaces.Value = Texts.Number(rows.Sum(row => row.Places.Value));
        allApplicants.Value = Texts.Number(rows.Sum(row => row.Applicants));
        allIntake.Value = Texts.Number(rows.Sum(row => row.Intake));
        allIncome.Value = Texts.Amount(rows.Sum(row => row.Income));
    }

    private void Finish()
    {
        // Lifted first: the close callback may open the next degree's plan.
        LiftSeal();
        Close();
        Tell.Toast("TipsDesc1");
    }

    private void LiftSeal()
    {
        stamping?.Cancel();
        stamping = null;
        animaPanel.Active = false;
        InputLocked = false;
    }
}
