/*
 * Pairs a display name with an action that opens one window, using sample data from the running
 * game for the screens that need arguments. Building the list opens nothing; the caller runs an
 * action, lets a frame pass and then clears the stage with CloseAll before the next.
 */
namespace Halvern.Playtest;

/// <summary>Every window of the stage, and how to open it.</summary>
internal static class WindowList
{
    /// <summary>
    /// The game must already hold a school with at least one college, a first college with at least
    /// one student cohort, and a CollegeBtnData node in the tree; First throws otherwise. These are
    /// looked up once, here, and the actions keep hold of them, so repeated openings show the same
    /// college and cohort.
    /// </summary>
    public static (string Name, Action Open)[] Of(GameDriver game)
    {
        UIManage screens = game.Screens;
        CollegeData college = game.School.CollegeMgr.Datas.Values.First();
        StudentData cohort = college.StudentMgr.Datas.Values.First().Values.First();
        itemBtn site = game.Nodes.OfType<CollegeBtnData>().First();
        // Gives each college id its own inner dictionary with the same two entries, 1 to 12 and 2
        // to 3. Both moves windows receive this one object.
        OrderedDictionary<int, OrderedDictionary<int, int>> moves = new(game.School.CollegeMgr.Datas.Keys
            .Select(id => KeyValuePair.Create(id, new OrderedDictionary<int, int> { [1] = 12, [2] = 3 })));
        return
        [
            ("event", () => game.RaiseSample("CollegeUpg")),
            ("library", () => screens.ShowVenuePanel(true)),
            ("stadium", () => screens.ShowSportVenuePanel(true)),
            ("canteen", () => screens.ShowCanteenPanel(true)),
            ("dormitory", () => screens.ShowDormitoryPanel(true)),
            ("office", () => screens.ShowAdminPanel(true)),
            ("services", () => screens.ShowServicePanel(true)),
            ("clubs", () => screens.ShowCorporationPanel(true)),
            ("street", () => screens.ShowBusinessPanel(true)),
            ("college", () => screens.ShowCollegePanel(true, college.Ident)),
            ("college roll", () => screens.ShowCollegeXQPanel(true)),
            ("college offers", () => screens.ShowCollegeListPanel(true, site)),
            ("achievements", () => screens.ShowAchievement(true, college.Ident, 1)),
            ("cohort", () => screens.ShowStudentDataPanel(true, cohort)),
            ("enrolment", () => screens.ShowEnrollmentPanel(true, 1)),
            ("admissions", () => screens.ShowDetailsPanel(true, 1)),
            ("registration", () => screens.ShowReportPanel(true)),
            ("graduation", () => screens.ShowGraduationPanel(true, 1)),
            ("forecast", () => screens.ShowEstimatePanel(true)),
            ("student moves", () => screens.ShowStudentPromotionPanel(true, moves, null, 1)),
            ("teacher moves", () => screens.ShowTeacherPromotionPanel(true, moves)),
            ("scholarships", () => screens.ShowScholarshipPanel(true)),
            ("activities", () => screens.ShowActivityPanel(true)),
            ("contests", () => screens.ShowCompetitionPanel(true)),
            ("overview", () => screens.ShowSchoolDataPanel(true)),
            ("statement", () => screens.ShowPayPanel(true)),
            ("loan", () => screens.ShowLoanPanel(true)),
            ("naming", () => screens.ShowSchoolNamePanel(true)),
            ("mini-games", () => screens.ShowGameListPanel(true)),
            ("system", () => screens.ShowSystemPanel(true)),
            ("help", () => screens.ShowHelpPanel(true)),
        ];
    }

    /// <summary>
    /// Walks a copy of the open windows, so a window that drops out of OpenForms while closing
    /// cannot upset the loop.
    /// </summary>
    public static void CloseAll() => FormManager.Instance.OpenForms.ToList().ForEach(window => window.Close());
}
