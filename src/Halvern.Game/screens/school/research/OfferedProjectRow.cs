/*
 * Presents a startable project as a row: ShowItem fills the inherited name, story and difficulty,
 * and Show adds field, fund and two buttons.
 */
namespace Halvern;

/// <summary>A project that can be started, with a grant or without.</summary>
public sealed class OfferedProjectRow : ProjectRow
{
    private readonly Stat field = new("ResearchField", Align.Start) { Name = "kindT", Width = 150 };
    private readonly Stat funds = new("FundDesc") { Name = "fundsT", Width = 140 };
    private readonly itemBtn selfFund = Kit.Secondary("ResearchSelfFund").Named("jfBtn");
    private readonly itemBtn apply = Kit.Primary("ResearchApply").Named("sbBtn");

    public OfferedProjectRow() => AddRange([field, funds, new Row(selfFund, apply)]);

    public void Show(ProjectItem item, itemBtn.ClickEvents applyClick, itemBtn.ClickEvents selfFundClick)
    {
        ShowItem(item);
        field.Value = ConfManager.Instance.ProjectKind1s[item.kind].name;
        funds.Value = Texts.Amount(item.fund);
        // Both buttons carry the item's id as an int, so the handlers passed in must read an int
        // back from the button.
        apply.InitBtn(applyClick, item.id);
        selfFund.InitBtn(selfFundClick, item.id);
    }
}
