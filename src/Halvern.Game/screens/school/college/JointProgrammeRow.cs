/*
 * Joins the running figures of a programme, days and ratio, with the name and description of its
 * partner from the configuration; the college's name is handed in by the caller.
 */
namespace Halvern;

/// <summary>A running joint programme.</summary>
public sealed class JointProgrammeRow : ListRow
{
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label story = Kit.Note();
    private readonly Stat days = new("SurplusDays") { Name = "timeT", Width = 120 };
    private readonly Stat speed = new("StudySpeed") { Name = "descT", Width = 120 };

    public JointProgrammeRow()
    {
        speed.Figure.Ink = Theme.Gain;
        AddRange([new Medallion("handshake"), Kit.Lines(name, story).Grows(), days, speed]);
    }

    public void Show(CombineData programme, string college)
    {
        // The programme's id is also the partner's key, so the table must hold an entry for it.
        CooperaItem partner = ConfManager.Instance.CooperaItem1s[programme.Ident];
        name.Text = $"{partner.name}({college})";
        story.Text = partner.desc;
        days.Value = Texts.Number(programme.Days);
        speed.Value = Texts.Number(programme.Ratio) + "%";
    }
}
