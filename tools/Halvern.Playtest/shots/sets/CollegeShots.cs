/*
 * Walks through one college of each sample school in a single long sequence. A step often starts
 * from the tab or dialog that the one before left open, and from data it changed, so the order
 * matters. Later steps open majors, may pause a project, replace the web service and add records
 * to fill dialogs. An exception ends the walk for that school only: Camera notes it as a problem
 * and goes on.
 */
namespace Halvern.Playtest;

/// <summary>The college screen's tabs and everything that opens from them.</summary>
public sealed class CollegeShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        CollegeData college = game.School.CollegeMgr.Datas.Values.First();
        game.Screens.ShowCollegePanel(true, college.Ident);
        camera.Shoot(game, "college");
        Visit("LevelBtn", "level", "onePanel/CloseBtn");
        Visit("ScoreBtn", "score");
        Visit("ssItem", "buildings");
        Visit("historyBtn", "history");
        Visit("majorBtn", "majors");
        Visit("xxkBtn", "electives");
        Visit("jsBtn", "teachers", null);
        game.Click("jgBtn", 0);
        game.Slide(game.Get<Slider>("tipPanel/Slider"), 0.3f);
        Visit(null, "dismissal");
        game.Click("jgBtn", 3);
        Visit(null, "professors");
        Visit("xsBtn", "students", null);
        Visit("bsBtn", "doctors", null);
        Visit("zpBtn", "recruitment", null);
        game.Click("Scroll_ZP/Btn", 1);
        game.Slide(game.Get<Slider>("ItemPanel/Slider", 0), 0.6f);
        Visit(null, "drive");
        game.Click("Scroll_ZP/Btn", 2);
        Visit("sxBtn", "headhunting");

        game.Click("kyBtn");
        Visit("ywcBtn", "research-finished", null);
        // Changes the data behind the open screen; the clicks on another tab and back then show
        // research anew.
        OpenMajors(college);
        game.Click("xqBtn");
        game.Click("kyBtn");
        Visit("yksBtn", "research-started", null);
        Visit("wksBtn", "research", null);
        // Either branch has to leave a view whose first Scroll/Button leads to the choice of a
        // leader. Where nothing can be applied for, an unfinished project is paused and its zzBtn
        // is used instead; with no unfinished project, First throws.
        if (game.FindAll("sbBtn").Any())
        {
            game.Click("sbBtn", 0);
            Visit(null, "research-apply", null);
        }
        else
        {
            college.ProjectMgr.Unfinished().First().Pause(ProjectPause.Active);
            game.Click("xqBtn");
            game.Click("kyBtn");
            Visit("yksBtn", "research-paused", null);
            game.Click("zzBtn", 0);
        }

        game.Click("Scroll/Button", 0);
        Visit(null, "research-leader");

        game.Click("xqBtn");
        // Must be taken before Leaders is installed, because the next ranking picture uses its
        // replies.
        Visit("phBtn", "ranking-offline");
        Services.Web = new Leaders();
        game.Advance(5);
        Visit("phBtn", "ranking");
        // A school without this cohort skips the rest, from the joint dialog to the tower.
        if (college.StudentMgr.GetDataEx(1, 4) is { } seniors)
        {
            // Added straight to the college's records, so that the dialog has an entry to show.
            college.CombineMgr.AddCombine(ConfManager.Instance.CooperaItem1s.Keys.Last(), 240, 15);
            Visit("expediteBtn", "joint");
            college.PatentMgr.GetData(1)!.Append(college.ProjectMgr.Datas.Keys.First());
            Visit("wzBtn", "papers", null);
            Visit("AchievementPanel/jxBtn", "awards", null);
            Visit("AchievementPanel/zlBtn", "patents", null);
            game.Click("zlPanel/Button", 0);
            Visit(null, "patent-details");
            game.Click("closeBtn");
            game.Screens.ShowStudentDataPanel(true, seniors);
            Visit(null, "cohort");
            // The panel is opened again after the level and the teacher statistics change, so the
            // picture is drawn from the new state.
            college.Attr.Level.Update(4);
            college.TeacherMgr.Stat.Reset();
            game.Screens.ShowCollegePanel(true, college.Ident);
            Visit(null, "shortage", null);
            game.Screens.ShowCollegePanel(true, game.School.CollegeMgr.Datas.Keys.ElementAt(3));
            Visit(null, "tower", null);
        }

        // A null button means that the view is already on screen; a null leave keeps it open for
        // the next step.
        void Visit(string? button, string picture, string? leave = "closeBtn")
        {
            if (button != null)
            {
                game.Click(button);
            }

            camera.Shoot(game, $"college-{picture}");
            if (leave != null)
            {
                game.Click(leave);
                game.Settle();
            }
        }
    });

    private static void OpenMajors(CollegeData college)
    {
        foreach (SubjectData major in college.SubjectMgr.Datas.Values.Where(major => major.State == SubjectState.Notopen))
        {
            major.OpenAtOnce();
        }
    }
}
