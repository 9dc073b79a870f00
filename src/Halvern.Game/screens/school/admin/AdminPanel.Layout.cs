/*
 * Builds the administration window with its three tab pages for policies, logistics and partners,
 * and the two dialogs that open from them. The constructor creates the parts that need handlers or
 * other controls, in the order they depend on each other. Layout then hangs the tabs and dialogs
 * on one full-size window.
 */
namespace Halvern;

public sealed partial class AdminPanel
{
    private readonly ItemList<PolicyCard> policies = new(() => new PolicyCard(), columns: 2);
    private readonly itemBtn competitionBtn = Kit.Secondary("AdminContests").Named("competitionBtn");
    private readonly FacilityBoard<LogisticsRow> logistics;
    private readonly FigureTile units = new("wrench", "LogisticsBuilt");
    private readonly Vacancy offices = new();
    private readonly Label unbuilt = Kit.Note();
    private readonly ItemList<PartnerKindCard> hzPanel = new(() => new PartnerKindCard(), columns: 5) { Name = "hzPanel" };
    private readonly Label tiedTitle = Kit.Title();
    private readonly ItemList<TiedPartnerCard> tiedPartners = new(() => new TiedPartnerCard(), columns: 2);
    private readonly Meter progress = new(Theme.Gold) { Grow = 1 };
    private readonly ListRow progressRow;
    private readonly Node zcPanel;
    private readonly Node hqPanel;
    private readonly WindowFrame hqXQPanel;
    private readonly PartnerDialog hzXQPanel;
    private readonly TabBar tabs;

    public AdminPanel()
    {
        // The manager is passed as a function, so it is looked up when needed and not fixed when
        // the panel is built.
        logistics = new(() => School.LogistcMgr, () => new LogisticsRow(XXClick), "Logistics", CreatHQ, CloseHQCreat)
        {
            Bracketed = true,
            Tail = offices,
        };
        // Must exist before the partner dialog below, which takes it as an argument.
        progressRow = new ListRow(Kit.Strong(Texts.Show("attractDesc3")), progress) { Name = "progressRow" };
        competitionBtn.Click += CompetitionPanel;
        zcPanel = PolicyPage().Named("zcPanel");
        // LogisticsPage uses the upkeep and build button of logistics, so this has to follow its
        // assignment.
        hqPanel = LogisticsPage().Named("hqPanel");
        hqXQPanel = new WindowFrame(tiedTitle, WindowSize.Large, CloseHQXQ)
        {
            Name = "hqXQPanel",
            Active = false,
            Body = [tiedPartners],
        };
        hzXQPanel = new PartnerDialog("hzXQPanel", CloseHZXQ, progressRow);
        // The pages handed over here must be the same nodes that ZCClick, HQClick and HZClick
        // later select, so the tabs come last.
        tabs = new TabBar()
            .Tab("zcBtn", Texts.Show("AdminPolicies"), zcPanel, ZCClick)
            .Tab("hqBtn", Texts.Show("AdminLogistics"), hqPanel, HQClick)
            .Tab("hzBtn", Texts.Show("AdminPartners"), hzPanel, HZClick);
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("AdminTitle"), WindowSize.Full, Close)
    {
        Tabs = tabs,
        Children = [hqXQPanel, hzXQPanel],
    };

    private Column PolicyPage() => new(
        policies,
        new Row(
            Kit.Note(Texts.Show("AdminPolicyNote")).Grows(),
            competitionBtn,
            Kit.Primary("AdminActivities", PlanBtn).Named("planBtn")));

    private Column LogisticsPage() => new(
        FacilityFrame.Banner(FacilityFrame.Building("buildings/admin"), "LogisticsNote", units, logistics.Upkeep),
        logistics,
        new Row(unbuilt.Grows(), logistics.BuildButton));
}
