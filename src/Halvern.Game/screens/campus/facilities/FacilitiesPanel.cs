/*
 * Lists the buildings of one college and drives their construction and upgrading through a
 * FacilityBoard. InitUI stores the college id that Buildings looks up, so it must run before any
 * call that makes the board read its family. Both jobs go from click to question to answer:
 * ClickCreat and SJClick ask, then CreatBack and UpgradeBack act on the answer and, if the work
 * started, refill the panel.
 */
namespace Halvern;

/// <summary>The buildings of one college. The college screen holds it, fills it and then activates it.</summary>
public sealed class FacilitiesPanel : Component
{
    private readonly FacilityBoard<FacilityRow> board;
    private readonly Picture picture = FacilityFrame.Building();
    private readonly Badge college = new();
    private readonly FigureTile built = new("landmark", "CbuildBuilt");
    private int dicSchoolID;

    public FacilitiesPanel()
    {
        Name = nameof(FacilitiesPanel);
        Active = false;
        FillsCanvas = true;
        // The board gets a lookup, not a manager, so the same board follows dicSchoolID from
        // college to college, and building it here reads no college yet.
        board = new(() => Buildings, NewRow, "CbuildList", CreatBtn, CloseCreatPanel);
    }

    private CbuildMgr Buildings => StageManager.Instance.School.CollegeMgr.Datas[dicSchoolID].CbuildMgr;

    public event Action? Closed;

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        picture.Art = CollegeBtns.ImageOf(nSchoolID);
        college.Text = FoundedColleges.BuildingName(nSchoolID);
        // Entries held against kinds that exist: 3 of 8 shows as "3/8".
        built.Value = $"{Buildings.Datas.Count}/{Buildings.Items.Count()}";
        board.Fill(SJClick);
    }

    public void CreatBtn()
    {
        Log.Info("创建显示");
        board.ShowOffers(ClickCreat);
    }

    public void ClickCreat(itemBtn btn) => board.AskBuild(btn, CreatBack);

    public void CreatBack(itemBtn btn)
    {
        Log.Info("点击了创建" + btn.nData);
        if (board.TryBuild(btn))
        {
            CreatBtn(); // Tells the player when that was the last one.
            InitUI(dicSchoolID);
            // Has to come last, because CreatBtn opens the offers again whenever a kind is left to
            // build.
            CloseCreatPanel();
        }
    }

    public void CloseCreatPanel() => board.HideOffers();

    public void SJClick(itemBtn btnData)
    {
        Log.Info("点击升级");
        board.AskUpgrade(btnData, UpgradeBack);
    }

    public void UpgradeBack(itemBtn btnData)
    {
        if (board.TryUpgrade(btnData))
        {
            InitUI(dicSchoolID);
        }
    }

    public void ClosePanel()
    {
        Active = false;
        Closed?.Invoke();
    }

    /// <summary>
    /// Otherwise the offers would still be open, with the prices and kinds of the earlier visit,
    /// when the panel is next activated.
    /// </summary>
    protected override void OnDisable() => CloseCreatPanel();

    protected override Node Layout() => new WindowFrame(Texts.Show("CbuildTitle"), WindowSize.Full, ClosePanel)
    {
        Header = [college],
        Body = [FacilityFrame.Banner(picture, "CbuildHelpDesc", built, board.Upkeep), board],
        Footer = [board.BuildButton],
    }.Fitted();

    /// <summary>
    /// With ShowsOpeningLevel off, a building under construction shows its own Level instead of 1.
    /// </summary>
    private static FacilityRow NewRow() => new("SJBtn") { ShowsOpeningLevel = false };
}
