/*
 * Shows the state of one college site. ShowEmpty presents a free plot, while InitBuildAnima ties
 * the site to a college and hands over to InitUI. InitUI reads the construction and, as long as it
 * runs, schedules itself again, so the bar moves without further calls. With isGuide set that loop
 * stops, and the bar is left to the guide's countdown.
 */
namespace Halvern;

/// <summary>One college site: empty, under construction with a bar that follows the work, or built.</summary>
public sealed class CollegeBtnData : PlaceButton
{
    public const string EmptyArt = "buildings/site_empty";
    public const string BuildingArt = "buildings/site_building";

    private const float updateTime = 0.3f;

    private readonly Node img = new(new Icon("plus", 30)) { Name = nameof(img), Width = 52, Height = 52 };
    private int dicSchoolID;
    private Job? refresh;

    public CollegeBtnData(CampusPlan plan, CampusPlace place)
        : base(plan, place)
    {
        mapID = place.Id;
        Name = $"Site{mapID}";
        Paint(PinAbovePlate(img, 76), lit: false);
        PinAbovePlate(buildSlider, 38);
    }

    public int mapID { get; }

    /// <summary>Whether the first college's countdown drives the bar instead of the calendar.</summary>
    public bool isGuide { get; set; }

    public ConstructionBar buildSlider { get; } = new() { Name = nameof(buildSlider), Active = false };

    public void ShowEmpty()
    {
        img.Active = true;
        jzName.Active = buildSlider.Active = false;
    }

    /// <summary>Shows a college here, with its construction if that is still going on.</summary>
    public void InitBuildAnima(int schoolID)
    {
        // Stored before InitUI runs, which uses it as the key for the college's data, picture and
        // building time.
        dicSchoolID = schoolID;
        img.Active = false;
        jzName.Active = true;
        Text = ConfManager.Instance.CollegeItems[schoolID].name;
        InitUI();
    }

    public void InitUI()
    {
        // Drops the pending refresh first, so a call from outside does not start a second loop
        // beside the one already running.
        refresh?.Cancel();
        if (isGuide)
        {
            // Bar and picture stay as they are. If isGuide is set while the loop runs, the next
            // refresh ends here and schedules no other.
            return;
        }

        StorageBuild work = StageManager.Instance.School.CollegeMgr.Datas[dicSchoolID].Build;
        buildSlider.Active = work.State == BuildState.Build;
        // Bar and picture follow the same test, so the refresh that finds the work over hides the
        // bar, puts up the college's own picture and ends the loop.
        Picture.Art = buildSlider.Active ? BuildingArt : CollegeBtns.ImageOf(dicSchoolID);
        if (buildSlider.Active)
        {
            int days = ConfManager.Instance.BuildItem1s[dicSchoolID].build_days;
            // The share of days already worked: of 10 days with 4 left, (10 - 4) / 10 gives 0.6.
            // Without the cast to float the integer division would give 0 until the very end.
            float done = (float)(days - work.Days) / days;
            buildSlider.Show(done, Texts.Show("progressDesc1") + Texts.Percent(done));
            refresh = Delay(updateTime, InitUI);
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // The plus sign is this class's own addition, so it is painted here to light up while the
        // site is hovered.
        Paint(img, Hovered);
    }
}
