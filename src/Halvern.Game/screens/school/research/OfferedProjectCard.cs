/*
 * Extends the shared card with field, money and two start buttons. Show fills the base part first,
 * then binds both buttons to the same project id, which is how a click handler learns which
 * project was meant.
 */
namespace Halvern;

/// <summary>A project that can be started, with a grant or without.</summary>
public sealed class OfferedProjectCard : ProjectCard
{
    private readonly Stat field = new("ResearchField", Align.Start) { Name = "descT", Width = 128 };
    private readonly itemBtn selfFund = Kit.Secondary("ResearchSelfFund").Named("jfBtn");
    private readonly itemBtn apply = Kit.Offer("ResearchApply").Named("sbBtn");

    public OfferedProjectCard()
        : base("storyT") => AddRange([field, Funds, new Row(selfFund, apply)]);

    public void Show(ProjectItem item, itemBtn.ClickEvents applyClick, itemBtn.ClickEvents selfFundClick)
    {
        ShowItem(item);
        field.Value = ConfManager.Instance.ProjectKind1s[item.kind].name;
        Funds.Value = Texts.Amount(item.fund);
        apply.InitBtn(applyClick, item.id);
        selfFund.InitBtn(selfFundClick, item.id);
    }
}
