/*
 * Shows the head count, share of the staff and wages for one teacher level, with a button whose
 * meaning depends on the level. Show refills the row and binds the button to the handler it is
 * given.
 */
namespace Halvern;

/// <summary>A college's teachers of one level.</summary>
public sealed class TeacherRankRow : ListRow
{
    private readonly Medallion emblem = new("presentation");
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label capacity = Kit.Note().Named("descT");
    private readonly ProgressBar share = new() { Width = 220, TrackColor = Theme.Well };
    private readonly Stat number = new("OverviewHeadcount") { Name = "numberT", Width = 110 };
    private readonly Stat wages = new("WagesDesc") { Name = "wagesT", Width = 150 };
    private readonly itemBtn button = Kit.Secondary().Named("jgBtn");

    public TeacherRankRow()
    {
        Padding = new Edges(16, 8);
        AddRange([emblem, Kit.Lines(name, capacity).Grows(), number, share, wages, button]);
    }

    public void Show(TeacherLevel level, TeacherMgr staff, itemBtn.ClickEvents click)
    {
        // A level with npc equal to 1 offers details instead of dismissal. The panel tests the
        // same value when it picks the handler, so the two tests must stay in step.
        bool named = level.npc == 1;
        emblem.Show(level);
        name.Text = level.name;
        capacity.Text = Texts.Format("TipsDesc19", level.name, level.GetCount(1), level.GetCount(2), level.GetCount(3));
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 12
        // teachers give 0.25, not 0.
        share.Value = (float)staff.GetCount(level.level) / staff.GetCount();
        number.Value = staff.GetCount(level.level) + Texts.Show("PeopleDesc");
        wages.Value = Texts.Amount(staff.GetWage(level.level));
        button.Skin = named ? Skins.Offer : Skins.Secondary;
        button.Text = Texts.Show(named ? "DetailsDesc" : "FireDesc");
        // The level number travels with the button, and FireClick reads it back as an int.
        button.InitBtn(click, level.level);
    }
}
