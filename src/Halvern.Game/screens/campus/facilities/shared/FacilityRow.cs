namespace Halvern;

/// <summary>One facility in a list, with its upkeep and its upgrade. A family with more to show derives from it.</summary>
public class FacilityRow : ListRow
{
    private const float FigureWidth = 108;

    private readonly FacilityHeading heading = new() { Grow = 1 };
    private readonly Stat whT = new("MaintainDesc") { Name = "whT", MinWidth = FigureWidth };
    private readonly Stat levelT = new("UpgradeCost") { Name = "levelT", MinWidth = FigureWidth };

    public FacilityRow(string buttonName = "sjBtn")
    {
        Gap = 20;
        Padding = new Edges(24, 10);
        Button.Name = buttonName;
        Actions.Add(Button);
        AddRange([heading, Figures, whT, levelT, Actions]);
    }

    /// <summary>Whether a facility under construction shows the level it will open at, rather than 0.</summary>
    public bool ShowsOpeningLevel { get; init; } = true;

    /// <summary>The family's own figures, before the upkeep.</summary>
    protected Row Figures { get; } = new() { Gap = 20 };

    protected Row Actions { get; } = new();

    protected WorkButton Button { get; } = new();

    protected virtual string BuildingKey => "BuildDesc";

    public virtual void Show(FacilityData facility, itemBtn.ClickEvents upgrade)
    {
        int level = facility.State == BuildState.Build && ShowsOpeningLevel ? 1 : facility.Level;
        heading.Show(facility, level, Bracketed(facility));
        whT.Value = Texts.Amount(facility.KeepCost);
        levelT.ShowUpgradeCost(facility);
        Button.ShowUpgrade(facility, upgrade, BuildingKey);
    }

    /// <summary>Whether the description stands in brackets.</summary>
    protected virtual bool Bracketed(FacilityData facility) => false;
}
