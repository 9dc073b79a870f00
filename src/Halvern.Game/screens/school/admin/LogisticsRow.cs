namespace Halvern;

/// <summary>A logistics unit, with a button for the partners it brings, if it brings any.</summary>
public sealed class LogisticsRow : FacilityRow
{
    private const int NoPartners = -1;

    private readonly itemBtn xqBtn = Kit.Secondary("LogisticsPartners").Named("xqBtn");

    /// <param name="showPartners">Gets the button with the partner kind as its payload.</param>
    public LogisticsRow(itemBtn.ClickEvents showPartners)
    {
        xqBtn.InitBtn(showPartners);
        Figures.Add(xqBtn);
    }

    protected override string BuildingKey => "BuildDesc3";

    public override void Show(FacilityData facility, itemBtn.ClickEvents upgrade)
    {
        base.Show(facility, upgrade);
        int kind = ((LogistcData)facility).Item?.coopera ?? NoPartners;
        xqBtn.Active = kind != NoPartners;
        xqBtn.nData = kind;
    }
}
