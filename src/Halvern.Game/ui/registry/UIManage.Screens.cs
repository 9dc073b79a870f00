/*
 * Gives callers a typed way to open, fill and close the management screens. A Show method passes
 * its flag to Exclusive or Overlay, which fetch the stage's one window of that class through
 * Window, open it and hand it back for InitUI; on false they close it and return null, so InitUI
 * is skipped. Exclusive first closes the screens listed in MainScreens, while Overlay leaves them
 * open beneath. Two screens go through Gated, which may refuse to open them, and the exhibition
 * hall answers with a toast alone.
 */
using Changes = System.Collections.Generic.OrderedDictionary<int, System.Collections.Generic.OrderedDictionary<int, int>>;

namespace Halvern;

// One operation for each screen: true opens and fills it, false closes it; `close` runs once when it closes.
public sealed partial class UIManage
{
    /// <summary>
    /// Reading one of these properties builds the window if it does not exist yet, and later reads
    /// return the same instance. A non-null result therefore does not show that the screen is open.
    /// </summary>
    public VenuePanel venuePanel => Window<VenuePanel>();

    public SportVenuePanel sportVenuePanel => Window<SportVenuePanel>();

    public CanteenPanel canteenPanel => Window<CanteenPanel>();

    public DormitoryPanel dormitoryPanel => Window<DormitoryPanel>();

    public AdminPanel adminPanel => Window<AdminPanel>();

    public ServicePanel servicePanel => Window<ServicePanel>();

    public CorporationPanel corporationPanel => Window<CorporationPanel>();

    public CollegePanel collegePanel => Window<CollegePanel>();

    public CollegeXQPanel collegeXQPanel => Window<CollegeXQPanel>();

    public CollegeListPanel collegeListPanel => Window<CollegeListPanel>();

    public AchievementPanel achievementPanel => Window<AchievementPanel>();

    public EnrollmentPanel enrollmentPanel => Window<EnrollmentPanel>();

    public DetailsPanel detailsPanel => Window<DetailsPanel>();

    public ReportPanel reportPanel => Window<ReportPanel>();

    public GraduationPanel graduationPanel => Window<GraduationPanel>();

    public EstimatePanel nEstimatePanel => Window<EstimatePanel>();

    public SchoolNamePanel schoolNamePanel => Window<SchoolNamePanel>();

    public SchoolDataPanel nSchoolDataPanel => Window<SchoolDataPanel>();

    public PayPanel payPanel => Window<PayPanel>();

    public SystemPanel systemPanel => Window<SystemPanel>();

    public BusinessPanel nBusinessPanel => Window<BusinessPanel>();

    public StudentPromotionPanel studentPromotionPanel => Window<StudentPromotionPanel>();

    public TeacjerPromotionPanel teacjerPromotionPanel => Window<TeacjerPromotionPanel>();

    public ActivityPanel activityPanel => Window<ActivityPanel>();

    public CompetitionPanel nCompetitionPanel => Window<CompetitionPanel>();

    public StudentDataPanel nStudentDataPanel => Window<StudentDataPanel>();

    public LoanPanel nLoanPanel => Window<LoanPanel>();

    public ScholarshipPanel nScholarshipPanel => Window<ScholarshipPanel>();

    public HelpPanel nHelpPanel => Window<HelpPanel>();

    public GameListPanel nGameListPanel => Window<GameListPanel>();

    /// <summary>
    /// Open runs before InitUI, so InitUI fills a window that is already open. With false, `close`
    /// is ignored, because only Open receives it.
    /// </summary>
    public void ShowVenuePanel(bool isShow, Action? close = null) => Exclusive<VenuePanel>(isShow, close)?.InitUI();

    public void ShowSportVenuePanel(bool isShow, Action? close = null) => Exclusive<SportVenuePanel>(isShow, close)?.InitUI();

    public void ShowCanteenPanel(bool isShow, Action? close = null) => Exclusive<CanteenPanel>(isShow, close)?.InitUI();

    public void ShowDormitoryPanel(bool isShow, Action? close = null) => Exclusive<DormitoryPanel>(isShow, close)?.InitUI();

    public void ShowAdminPanel(bool isShow, Action? close = null) => Exclusive<AdminPanel>(isShow, close)?.InitUI();

    /// <summary>
    /// Checks the function "service" before opening: on refusal the reason is shown and nothing
    /// opens or closes. Closing skips the check. The method group binds to the two-parameter
    /// overload, the only one that fits Gated's delegate.
    /// </summary>
    public void ShowServicePanel(bool isShow) => Gated("service", isShow, ShowServicePanel);

    /// <summary>
    /// Opens without the check. It has no default for `close`, so a call with one argument goes to
    /// the gated overload, and passing even a null `close` bypasses the gate.
    /// </summary>
    public void ShowServicePanel(bool isShow, Action? close) => Exclusive<ServicePanel>(isShow, close)?.InitUI();

    public void ShowCorporationPanel(bool isShow) => Gated("associa", isShow, ShowCorporationPanel);

    public void ShowCorporationPanel(bool isShow, Action? close) => Exclusive<CorporationPanel>(isShow, close)?.InitUI();

    /// <summary>
    /// One window serves all colleges: asking for another colgID while it is open closes it through
    /// HidAllPanel, then reopens and refills it.
    /// </summary>
    public void ShowCollegePanel(bool isShow, int colgID, Action? close = null) =>
        Exclusive<CollegePanel>(isShow, close)?.InitUI(colgID);

    public void ShowCollegeXQPanel(bool isShow, Action? close = null) => Exclusive<CollegeXQPanel>(isShow, close)?.InitUI();

    public void ShowCollegeListPanel(bool isShow, itemBtn btn, Action? close = null) =>
        Exclusive<CollegeListPanel>(isShow, close)?.InitUI(btn);

    public void ShowAchievement(bool isShow, int nSchoolID, int nType, Action? close = null) =>
        Overlay<AchievementPanel>(isShow, close)?.InitUI(nSchoolID, nType);

    public void ShowEnrollmentPanel(bool isShow, int nType, Action? close = null) =>
        Exclusive<EnrollmentPanel>(isShow, close)?.InitUI(nType);

    public void ShowDetailsPanel(bool isShow, int studentType, Action? close = null) =>
        Exclusive<DetailsPanel>(isShow, close)?.InitUI(studentType);

    public void ShowReportPanel(bool isShow, Action? close = null) => Exclusive<ReportPanel>(isShow, close)?.InitUI();

    /// <summary>
    /// GraduationPanel is not in MainScreens, so opening it closes the main screens, but
    /// HidAllPanel does not close it when another exclusive screen opens.
    /// </summary>
    public void ShowGraduationPanel(bool isShow, int studentType, Action? close = null) =>
        Exclusive<GraduationPanel>(isShow, close)?.InitUI(studentType);

    public void ShowEstimatePanel(bool isShow, Action? close = null) => Exclusive<EstimatePanel>(isShow, close)?.InitUI();

    public void ShowSchoolNamePanel(bool isShow, Action? close = null) => Exclusive<SchoolNamePanel>(isShow, close)?.InitUI();

    public void ShowSchoolDataPanel(bool isShow) => Exclusive<SchoolDataPanel>(isShow, null)?.InitUI();

    public void ShowPayPanel(bool isShow, Action? close = null) => Exclusive<PayPanel>(isShow, close)?.InitUI();

    public void ShowSystemPanel(bool isShow) => Exclusive<SystemPanel>(isShow, null)?.InitUI();

    public void ShowBusinessPanel(bool isShow) => Exclusive<BusinessPanel>(isShow, null)?.InitUI();

    /// <summary>
    /// Stacks the activities on the current screen; the overload with `close` replaces the main
    /// screens instead, even when `close` is null.
    /// </summary>
    public void ShowActivityPanel(bool isShow) => Overlay<ActivityPanel>(isShow, null)?.InitUI();

    public void ShowActivityPanel(bool isShow, Action? close) => Exclusive<ActivityPanel>(isShow, close)?.InitUI();

    public void ShowCompetitionPanel(bool isShow, Action? close = null) => Overlay<CompetitionPanel>(isShow, close)?.InitUI();

    /// <summary>
    /// The student is read only when opening; a closing call must still pass one, which goes
    /// unused.
    /// </summary>
    public void ShowStudentDataPanel(bool isShow, StudentData nStudentData) =>
        Overlay<StudentDataPanel>(isShow, null)?.InitUI(nStudentData);

    public void ShowLoanPanel(bool isShow, Action? close = null) => Overlay<LoanPanel>(isShow, close)?.InitUI();

    public void ShowScholarshipPanel(bool isShow, Action? close = null) => Overlay<ScholarshipPanel>(isShow, close)?.InitUI();

    public void ShowHelpPanel(bool isShow) => Overlay<HelpPanel>(isShow, null)?.InitUI();

    public void ShowGameListPanel(bool isShow) => Overlay<GameListPanel>(isShow, null)?.InitUI();

    /// <param name="nType">1 for promotions, 2 for demotions.</param>
    public void ShowStudentPromotionPanel(bool isShow, Changes dict, Action? close, int nType) =>
        Exclusive<StudentPromotionPanel>(isShow, close)?.InitUI(dict, nType);

    /// <summary>
    /// InitUI receives an empty dictionary when `dict` is null, so it needs no null check of its
    /// own.
    /// </summary>
    public void ShowTeacherPromotionPanel(bool isShow, Changes? dict = null, Action? close = null) =>
        Exclusive<TeacjerPromotionPanel>(isShow, close)?.InitUI(dict ?? []);

    /// <summary>The exhibition hall has no screen.</summary>
    public void ShowMuseumPanel(bool isShow)
    {
        // False does nothing, as there is no window to close.
        if (isShow)
        {
            Tell.Toast("TipsDesc5");
        }
    }

    /// <summary>
    /// Shares the exhibition hall's answer: true shows the same toast, false does nothing.
    /// </summary>
    public void ShowPrincipalPanel(bool isShow) => ShowMuseumPanel(isShow);

    /// <summary>Opens nothing: a cohort's details are a part of the college screen, which shows them itself.</summary>
    public void ShowStudentXQPanel()
    {
    }
}
