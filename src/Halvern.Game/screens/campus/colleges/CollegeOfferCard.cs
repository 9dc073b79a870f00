/*
 * Presents one college on offer and turns the result of the build check into a button look and a
 * badge. The card decides nothing itself: CollegeListPanel passes the code from CanBuild to Show
 * and then binds openBtn, which is public for that purpose. Level and kind names are looked up in
 * ConfManager by id, so each offered college needs an entry in those tables.
 */
using static Halvern.ConfigType;

namespace Halvern;

/// <summary>A college that could be founded: its building, price and time, and what still stands in the way.</summary>
public sealed class CollegeOfferCard : ListRow
{
    private readonly Picture picture = new("", 208, 182);
    private readonly Label nameT = Kit.Heading().Named(nameof(nameT));
    private readonly Label smT = Kit.Caption().Named(nameof(smT));
    private readonly Badge obstacle = new();
    private readonly Label desc = Kit.Note();
    private readonly Stat jfT = new("CostDesc", Align.Start) { Name = nameof(jfT), Width = 140 };
    private readonly Stat timeT = new("TimeDesc1", Align.Start) { Name = nameof(timeT), Grow = 1 };

    public CollegeOfferCard()
    {
        Padding = new Edges(8, 16, 24, 16);
        Gap = 8;
        var heading = new Row(nameT, smT, Kit.Spacer(), obstacle) { Gap = 8 };
        AddRange([picture, new Column(heading, desc.Tall(68), new Row(jfT, timeT, openBtn)) { Gap = 4, Grow = 1 }]);
    }

    public itemBtn openBtn { get; } = Kit.Secondary("FoundButton").Named(nameof(openBtn));

    public void Show(BuildItem item, ErrorCode check)
    {
        ConfManager tables = ConfManager.Instance;
        picture.Art = CollegeBtns.ImageOf(item.id);
        nameT.Text = item.name;
        // The kind's name takes two steps: the college's id leads to its CollegeItems entry, whose
        // kind then leads to the CollegeKinds entry.
        smT.Text = $"({tables.CollegeKinds[tables.CollegeItems[item.id].kind].name})";
        desc.Text = item.desc;
        jfT.Value = Texts.Amount(item.build_cost);
        timeT.Value = Texts.Number(item.build_days);

        // A refused button stays clickable, and then says why.
        openBtn.Skin = check == ErrorCode.正确 ? Skins.Offer : Skins.Unavailable;
        obstacle.Active = check != ErrorCode.正确;
        (string reason, Tone tone) = check switch
        {
            ErrorCode.等级不够 => (Texts.Format("FoundNeedsLevel", LevelName(item.level_limit)), Tone.Neutral),
            ErrorCode.没有到时间 => (Texts.Format("FoundNeedsYear", item.year_limit), Tone.Neutral),
            _ => (Texts.Show("FoundNeedsMoney"), Tone.Loss),
        };
        obstacle.Show(reason, tone);
    }

    private static string LevelName(int level) => ConfManager.Instance.SchoolLevels[level].name;
}
