/*
 * Holds the mask, the pointer and the table of tutorials that StartGuide searches by key. A step's
 * objects are fetched when it starts, but the hints are made with the table, which is built on
 * first use and then kept; the college list panel must exist by then, as its hint is read
 * directly.
 */
namespace Halvern;

public sealed partial class GuideControl
{
    private readonly Node BgImg =
        new() { Name = nameof(BgImg), Active = false, BlocksInput = true, Surface = new Surface(Theme.Dim) };

    /// <summary>
    /// One pointer serves all the hints: PointAt moves it into the hint being shown.
    /// </summary>
    private readonly AnimaJT AnimaImg = new()
    {
        Name = nameof(AnimaImg),
        Children = [new ScaleAnimate { MinimumSize = 0.88f, MaximumSize = 1, Children = [new Picture("pointer", 84, 98)] }],
    };

    /// <summary>The tutorials. A new game meets them as 3, 1, 2, 4.</summary>
    public GuideItem[] Items => field ??=
    [
        new(
            "1",
            new objList(() => CollegeBtns.nInstace.Sites, new GuideHint("GuideSiteTitle", "GuideSite") { Aim = new(0, 56) }),
            new objList(() => [Screens.collegeListPanel], Screens.collegeListPanel.GuideHint)),

        // The campus puts in the site that is being built on.
        new("2", new objList(() => [], new GuideHint("GuideBuildTitle", "GuideBuild") { Points = false })),
        new("3", new objList(() => [LayoutControl.nInstace.LevelBtn], new GuideHint("GuideLevelTitle", "GuideLevel"))),
        new("4", new objList(CollegeLevelButton, new GuideHint("GuideCollegeTitle", "GuideCollege"))),
    ];

    private static UIManage Screens => UIManage.nInstace;

    protected override Node Layout() => BgImg;

    /// <summary>
    /// Lifts one button at most; if none is found the step is empty and StartStep ends the
    /// tutorial.
    /// </summary>
    private static IEnumerable<Node> CollegeLevelButton() => Screens.collegePanel.FindAll("LevelBtn").Take(1);
}
