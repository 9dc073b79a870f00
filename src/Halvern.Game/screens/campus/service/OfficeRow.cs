/*
 * Adds to the common facility row a button that carries the office's partner count, or its own
 * count for other kinds of office. Show picks the wording and number by the office's Ident, and a
 * click passes the partner kind on to the handler given in the constructor.
 */
namespace Halvern;

/// <summary>An office of the service centre, with the partners it looks after or its own count.</summary>
public sealed class OfficeRow : FacilityRow
{
    private readonly itemBtn xqBtn = Kit.Secondary().Named("xqBtn");
    private readonly itemBtn.ClickEvents showPartners;

    public OfficeRow(itemBtn.ClickEvents showPartners)
    {
        this.showPartners = showPartners;
        xqBtn.MinWidth = 240;
        Figures.Add(xqBtn);
    }

    protected override string BuildingKey => "BuildDesc3";

    public override void Show(FacilityData facility, itemBtn.ClickEvents upgrade)
    {
        base.Show(facility, upgrade);
        var office = (ServiceData)facility;
        // An office without an Item counts as kind 0, and a kind without partner data counts 0
        // partners.
        int kind = office.Item?.coopera ?? 0;
        int partners = StageManager.Instance.School.CooperaMgr.GetData(kind)?.Count ?? 0;
        (string key, int count) = office.Ident switch
        {
            1 => ("CooperationDesc1", partners),
            3 => ("CooperationDesc2", partners),
            4 => ("CooperationDesc3", partners),
            _ => ("CooperationDesc4", office.Count.Value),
        };
        xqBtn.Text = $"{Texts.Show(key)} {Texts.Number(count)}";
        // For this office the button only displays its figure and cannot be clicked.
        xqBtn.Interactable = office.Ident != (int)ServiceIdent.社会实践;
        xqBtn.InitBtn(showPartners, kind);
    }

    protected override bool Bracketed(FacilityData facility) => facility.State == BuildState.Build;
}
