using static Halvern.ConfigType;

namespace Halvern.Playtest;

/// <summary>Builds and upgrades the campus facilities, the clubs and the colleges' own buildings.</summary>
public sealed class Facilities(Bot bot) : Chore(bot)
{
    /// <summary>A new facility's upkeep is only named on confirming; a month of it is about this share of the price.</summary>
    private const int PricePerUpkeep = 100;

    private static readonly string[] UpgradeButtons = ["sjBtn", "SJBtn", "Button"];

    public override IEnumerable<Wish> Wishes()
    {
        List<IEnumerable<Wish>> families =
        [
            Campus(School.CanteenMgr, "PlaceCanteen"),
            Campus(School.DormtryMgr, "PlaceDormitory"),
            Campus(School.LibraryMgr, "PlaceLibrary"),
            Campus(School.StadiumMgr, "PlaceStadium"),
            School.CheckFunc("service", out _) ? Campus(School.ServiceMgr, "PlaceService") : [],
            School.CheckFunc("associa", out _) ? Campus(School.AssociaMgr, "PlaceClubs") : [],
            Campus(School.LogistcMgr, "AdminBtn", tab: "hqBtn"),
            .. Colleges.Select(Buildings),
        ];
        return families.SelectMany(wishes => wishes);
    }

    private IEnumerable<Wish> Campus(IFacilityMgr family, string door, string? tab = null) => Develop(
        family,
        Urge.Growth,
        Goals.Unmet(School).FirstOrDefault(goal => goal.lmt_type % 100 == 0 && School.GetFamily(goal.lmt_type / 100) == family),
        work => Visit(door, window =>
        {
            if (tab != null)
            {
                Turn(window, tab);
            }

            work(window);
        }));

    private IEnumerable<Wish> Buildings(CollegeData college) => Develop(
        college.CbuildMgr,
        Urge.Goal,
        Unmet(college, CondType.学院设施).FirstOrDefault(),
        work => Visit(college, window =>
        {
            Hands.Press(window, "ssItem");
            work(window);
        }));

    /// <param name="asked">How much the things that the goal asks for are wanted.</param>
    /// <param name="goal">The level condition on this family: so many facilities of at least such a level.</param>
    /// <param name="visit">Does a piece of work on the family's screen.</param>
    private IEnumerable<Wish> Develop(IFacilityMgr family, Urge asked, CondObject? goal, Action<Action<FormControl>> visit)
    {
        int missing = (goal?.lmt_value ?? 0) - family.Facilities.Count();
        foreach (FacilityItem kind in family.Items.Where(kind => IsOffered(family, kind)).OrderBy(kind => kind.build_cost))
        {
            // The offices bring the partners that later levels ask for, and those take years to come.
            Urge urge = missing-- > 0 ? asked : kind is ServiceItem ? Urge.Goal : Urge.Extra;
            yield return new Wish(kind.name, urge, kind.build_cost, kind.build_cost / PricePerUpkeep, () => visit(window =>
            {
                Hands.Press(window, "creatBtn");
                Hands.Press(Hands.One<WindowFrame>(window, "creatPanel"), "Button", kind.id);
                Hands.Game.Confirm();
            }));
        }

        IEnumerable<FacilityData> furthestFirst =
            family.Facilities.OrderBy(it => (-it.Level, it.State != BuildState.Upgrade, it.UpgradeCost));
        foreach ((int rank, FacilityData facility) in furthestFirst.Index().Where(entry => CanUpgrade(entry.Item)))
        {
            Urge urge = rank < goal?.lmt_value && facility.Level < goal.lmt_args1 ? asked : Urge.Extra;
            yield return new Wish(facility.Item!.name, urge, facility.UpgradeCost, facility.KeepCost, () => visit(window =>
            {
                Hands.Press(Hands.All<WorkButton>(window)
                    .First(it => UpgradeButtons.Contains(it.Name) && facility.Ident.Equals(it.nData)));
                Hands.Game.Confirm();
            }))
            {
                Ready = facility.State == BuildState.Normal,
            };
        }
    }

    private static bool CanUpgrade(FacilityData facility) =>
        facility is { Item: not AssociaItem { active: < 1 }, LevelRow.next_level: > 0, State: not BuildState.Upgrade };

    private bool IsOffered(IFacilityMgr family, FacilityItem kind) =>
        family.CanBuild(kind.id) is ErrorCode.正确 or ErrorCode.货币不够
        && (kind is not LibraryItem || School.CollegeMgr.Datas.ContainsKey(kind.id));
}
