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
        board = new(() => Buildings, NewRow, () => InitUI(dicSchoolID), "CbuildList")
        {
            AnnouncesLast = true,
            LogLines = ("创建显示", "点击了创建", "点击升级"),
        };
    }

    private CbuildMgr Buildings => StageManager.Instance.School.CollegeMgr.Datas[dicSchoolID].CbuildMgr;

    public event Action? Closed;

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        BuildItem? building = ConfManager.Instance.BuildItem1s.GetValueOrDefault(nSchoolID);
        picture.Art = building == null ? "" : $"colleges/{building.icon}";
        college.Text = building?.name ?? "";
        built.Value = $"{Buildings.Datas.Count} / {Buildings.Items.Count()}";
        board.Fill();
    }

    public void ClosePanel()
    {
        Active = false;
        Closed?.Invoke();
    }

    protected override void OnDisable() => board.CloseCreatPanel();

    protected override Node Layout() => new WindowFrame(Texts.Show("CbuildTitle"), WindowSize.Full, ClosePanel)
    {
        Header = [college],
        Body = [FacilityFrame.Banner(picture, "CbuildHelpDesc", built, board.Upkeep), board],
        Footer = [board.BuildButton],
    }.Fitted();

    private static FacilityRow NewRow() => new("SJBtn") { ShowsOpeningLevel = false };
}
