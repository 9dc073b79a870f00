namespace Halvern;

/// <summary>A project that can be started, with a grant or without.</summary>
public sealed class OfferedProjectCard : ProjectCard
{
    private readonly Stat field = new("ResearchField", Align.Start) { Name = "descT" };
    private readonly itemBtn selfFund = Kit.Secondary("ResearchSelfFund").Named("jfBtn");
    private readonly itemBtn apply = Kit.Primary("ResearchApply").Named("sbBtn");

    public OfferedProjectCard()
        : base(new ProjectHeading("storyT")) => AddRange([Kit.Columns(field, Funds), Kit.Columns(selfFund, apply)]);

    public void Show(ProjectItem item, itemBtn.ClickEvents applyClick, itemBtn.ClickEvents selfFundClick)
    {
        ShowItem(item);
        field.Value = ConfManager.Instance.ProjectKind1s[item.kind].name;
        Funds.Value = Texts.Amount(item.fund);
        apply.InitBtn(applyClick, item.id);
        selfFund.InitBtn(selfFundClick, item.id);
    }
}
