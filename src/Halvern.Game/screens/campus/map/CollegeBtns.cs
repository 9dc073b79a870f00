using System.Globalization;

namespace Halvern;

/// <summary>Keeps the ten college sites in step with the school, and runs the short construction of the first college.</summary>
public sealed class CollegeBtns(IReadOnlyList<CollegeBtnData> sites) : Component
{
    private const int GuideSteps = 20;
    private const float GuideStepTime = 0.1f;

    private CollegeBtnData? guideSite;
    private int guideStep;

    public static CollegeBtns nInstace { get; private set; } = null!;

    public static IReadOnlyList<string> images => Pictures(Services.Resources);

    public IReadOnlyList<CollegeBtnData> Sites => sites;

    private ConstructionBar guideS => guideSite!.buildSlider;

    private static SchoolData School => StageManager.Instance.School;

    /// <summary>The picture of a college's finished building.</summary>
    public static string ImageOf(int college) =>
        PictureOf(int.Parse(ConfManager.Instance.BuildItem1s[college].icon, CultureInfo.InvariantCulture));

    /// <summary>
    /// The college pictures: art/colleges/1.svg and on, up to the first number that has none. Counted from the files, so
    /// that a new picture needs no count raised beside it.
    /// </summary>
    public static List<string> Pictures(IResources resources) =>
    [
        .. Enumerable.Range(1, int.MaxValue - 1).Select(PictureOf)
            .TakeWhile(art => resources.LoadBytes($"art/{art}.svg") is not null),
    ];

    private static string PictureOf(int icon) => $"colleges/{icon}";

    public void InitBtn()
    {
        foreach (CollegeBtnData site in sites)
        {
            if (School.CollegeMgr.Map.Datas.TryGetValue(site.mapID, out int college))
            {
                site.InitBtn(ShowCollegeXQ, college);
                site.InitBuildAnima(college);
            }
            else
            {
                site.InitBtn(ShowCollegeList, site.mapID);
                site.ShowEmpty();
            }
        }
    }

    public void ShowCollegeList(itemBtn btn) => UIManage.nInstace.ShowCollegeListPanel(true, btn);

    public void ShowCollegeXQ(itemBtn btn)
    {
        int id = btn.Data<int>();
        if (School.CollegeMgr.Datas[id].Build.State == BuildState.Build)
        {
            Tell.Toast("TipsDesc2");
        }
        else
        {
            UIManage.nInstace.ShowCollegePanel(true, id);
        }
    }

    /// <summary>Builds the first college in two seconds, while the player watches.</summary>
    public void StarGuid(int mapID)
    {
        if (sites.FirstOrDefault(site => site.mapID == mapID) is not { } site)
        {
            return;
        }

        GuideControl.Instance.Items[1].objs[0].Objs = () => [site];
        (guideSite, guideStep) = (site, 0);
        site.isGuide = guideS.Active = true;
        guideS.Show(0, "0%");
        Delay(GuideStepTime, GuideScorll);
        GuideControl.Instance.StartGuide("2");
    }

    public void GuideScorll()
    {
        guideStep++;
        guideS.Show((float)guideStep / GuideSteps, Texts.Number(guideStep * 100 / GuideSteps) + "%");
        if (guideStep < GuideSteps)
        {
            Delay(GuideStepTime, GuideScorll);
            return;
        }

        GuideControl.Instance.NextObj(GuideControl.Instance.lastBtn);
        StageManager.Instance.StartWork();
        guideSite!.isGuide = false;
        foreach (CollegeData college in School.CollegeMgr.Datas.Values.Where(college => college.Build.State == BuildState.Build))
        {
            college.Build.Complete();
        }

        School.Guide.Value++;
        InitBtn();
    }

    protected override void OnStart()
    {
        nInstace = this;
        InitBtn();
    }

    // A stage left behind must not be worked through its sites.
    protected override void OnDestroy() => nInstace = null!;
}
