namespace Halvern;

/// <summary>
/// The switchboard of the management screens, and the stage's opening steps. An exclusive screen first closes the main
/// screens; an overlay stacks on whatever is open.
/// </summary>
public sealed partial class UIManage(WarningBtn nWarningBtn) : Component
{
    private static readonly Type[] MainScreens =
    [
        typeof(VenuePanel), typeof(CanteenPanel), typeof(DormitoryPanel), typeof(SportVenuePanel), typeof(AdminPanel),
        typeof(ServicePanel), typeof(CorporationPanel), typeof(CollegePanel), typeof(CollegeListPanel), typeof(CollegeXQPanel),
        typeof(SchoolDataPanel), typeof(EnrollmentPanel), typeof(DetailsPanel), typeof(ReportPanel), typeof(PayPanel),
        typeof(SystemPanel), typeof(EstimatePanel),
    ];

    private readonly Dictionary<Type, FormControl> windows = [];

    public static UIManage nInstace { get; private set; } = null!;

    private static SchoolData School => StageManager.Instance.School;

    /// <summary>Types the letter of appointment, then starts a tutorial.</summary>
    public static void Introduce(string tutorial) => PanelAnima.nInstace.TypingAnima(
        Texts.Format(
            "IntroductionDesc",
            TextScript.Verbatim(School.Attr.Name.Value),
            Texts.Amount(ConfManager.GetConstInt("SchoolInitMoney")),
            Texts.Amount(ConfManager.GetConstInt("SubsidyMoney"))),
        () => GuideControl.Instance.StartGuide(tutorial),
        hold: 2);

    /// <summary>The stage's one window of a class, made when it is first asked for.</summary>
    public T Window<T>()
        where T : FormControl, new() =>
        (T)(windows.GetValueOrDefault(typeof(T)) ?? (windows[typeof(T)] = Add(new T())));

    public void ShowWarningBtn(bool isShow)
    {
        if (isShow)
        {
            nWarningBtn.InitBtn();
        }
        else
        {
            nWarningBtn.EndAnima();
        }
    }

    public void HidAllPanel()
    {
        foreach (Type screen in MainScreens)
        {
            windows.GetValueOrDefault(screen)?.Close();
        }
    }

    /// <summary>Takes up the opening where the tutorial counter left it; past that, starts the clock.</summary>
    public void InitPanel()
    {
        switch (School.Guide.Value)
        {
            case 0:
                ShowSchoolNamePanel(true);
                break;
            case 1:
                Introduce("1");
                break;
            case 2:
                if (School.CollegeMgr.Datas.Values.FirstOrDefault() is { } first)
                {
                    CollegeBtns.nInstace.StarGuid(first.GetMap());
                }

                break;
            default:
                StageManager.Instance.StartWork();
                break;
        }
    }

    protected override void OnCreate() => nInstace = this;

    protected override void OnStart() => InitPanel();

    private static void Gated(string function, bool isShow, Action<bool, Action?> show)
    {
        if (isShow && !School.CheckFunc(function, out string refusal))
        {
            PanelAnima.nInstace.ShowText1(refusal);
        }
        else
        {
            show(isShow, null);
        }
    }

    private T? Exclusive<T>(bool isShow, Action? close)
        where T : FormControl, new()
    {
        if (isShow)
        {
            HidAllPanel();
        }

        return Overlay<T>(isShow, close);
    }

    /// <summary>Opens the window and returns it to be filled, or closes it and returns null.</summary>
    private T? Overlay<T>(bool isShow, Action? close)
        where T : FormControl, new()
    {
        T window = Window<T>();
        if (!isShow)
        {
            window.Close();
            return null;
        }

        window.Open(null, close);
        return window;
    }
}
