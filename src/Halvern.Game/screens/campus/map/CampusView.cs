/*
 * Builds the campus map from the plan and leads from its buildings to their screens. Layout pins a
 * button for each place, then hands the college sites among them to CollegeBtns, with the drag
 * hint as the last layer. While the view is enabled it listens to FormManager, so that the hint
 * gives way to open windows.
 */
using static Halvern.ConfigType;

namespace Halvern;

/// <summary>The campus: the ground, the fixed buildings that lead to their screens, and the college sites.</summary>
public sealed class CampusView : Component
{
    /// <summary>The business street lies outside the gate and has no building id.</summary>
    private const BuildMapID Street = (BuildMapID)20;

    /// <summary>
    /// Starts inactive, so OnStart decides whether the player gets to see it.
    /// </summary>
    private readonly ObjectTimer dragHint = new()
    {
        ShowTime = 5,
        Active = false,
        AlignX = Align.Start,
        AlignY = Align.End,
        Offset = new SKPoint(24, -16),
        Padding = new Edges(20, 6),
        Ink = Theme.OnDark,
        Surface = new Surface(Theme.Smoke, Surface.Pill),
        Children = [new Row(new Icon("move", 24), new Label(Texts.Show("CampusDragHint")) { FontSize = Theme.NoteSize })],
    };

    public CampusView() => Name = nameof(CampusView);

    private static UIManage Screens => UIManage.nInstace;

    protected override Node Layout()
    {
        CampusPlan plan = CampusPlan.Load();
        var map = new Pinboard(plan.Ground) { Children = [new Picture(CampusPlan.GroundArt)] };
        foreach (CampusPlace place in plan.Places)
        {
            // Pinned in the plan's order, from back to front, after the ground picture, so that
            // nearer buildings overlap those behind them.
            map.Pin(Place(plan, place), place.Area);
        }

        // Must follow the loop, because it collects the sites from what was pinned. They are
        // sorted by id since the plan orders places by depth.
        var colleges = new CollegeBtns([.. map.Children.OfType<CollegeBtnData>().OrderBy(site => site.mapID)]);
        return new Node(new MapFitControy(map) { consultV = plan.Ground, offect = 0 }, colleges, dragHint);
    }

    // During the opening the tutorial has the player's eye.
    protected override void OnStart() => dragHint.Active = StageManager.Instance.School.Guide.Value > 2;

    protected override void OnEnable()
    {
        FormManager.Instance.Changed += StepAside;
        // Called at once as well, because a window may have opened or closed while this view was
        // disabled and not listening.
        StepAside();
    }

    /// <summary>
    /// Pairs with OnEnable; without it each new enabling would add another handler, and FormManager
    /// would go on calling a disabled view.
    /// </summary>
    protected override void OnDisable() => FormManager.Instance.Changed -= StepAside;

    // The hint would peek out from under a window.
    private void StepAside() => dragHint.Opacity = FormManager.Instance.CheckOpen() ? 0 : 1;

    /// <summary>
    /// Decides by map id what a place is. An id without a case becomes a college site, so a new
    /// fixed building in the plan needs its own case here, or it will appear as a plot for a
    /// college.
    /// </summary>
    private static PlaceButton Place(CampusPlan plan, CampusPlace place)
    {
        // The cast does not check that the enum has such a member, so the street's 20 and the
        // college ids pass through to the cases below.
        return (BuildMapID)place.Id switch
        {
            BuildMapID.食堂 => Fixed("PlaceCanteen", () => Screens.ShowCanteenPanel(true)),
            BuildMapID.宿舍 => Fixed("PlaceDormitory", () => Screens.ShowDormitoryPanel(true)),
            BuildMapID.图书馆 => Fixed("PlaceLibrary", () => Screens.ShowVenuePanel(true)),
            BuildMapID.体育馆 => Fixed("PlaceStadium", () => Screens.ShowSportVenuePanel(true)),
            BuildMapID.行政楼 => Fixed("PlaceAdmin", () => Screens.ShowAdminPanel(true)),
            BuildMapID.服务中心 => Fixed("PlaceService", () => Screens.ShowServicePanel(true)),
            BuildMapID.社团中心 => Fixed("PlaceClubs", () => Screens.ShowCorporationPanel(true)),
            BuildMapID.陈列馆 => Fixed("PlaceMuseum", () => Screens.ShowMuseumPanel(true)),
            BuildMapID.校长雕像 => Fixed("PlaceStatue", () => Screens.ShowPrincipalPanel(true)),
            Street => Fixed("PlaceStreet", () => Screens.ShowBusinessPanel(true)),
            _ => new CollegeBtnData(plan, place),
        };

        // Takes plan and place from the call around it; the key serves as both the button's name
        // and its show text.
        PlaceButton Fixed(string key, Action open) => new(plan, place, open) { Name = key, Text = Texts.Show(key) };
    }
}
