/*
 * Shows an award as a card with its picture, level, story, schedule and the number of times the
 * college has won it. Show sets opacity and ink in both cases, so a reused card keeps nothing from
 * the award before.
 */
namespace Halvern;

/// <summary>An award that a college can win; its picture is faint until it has.</summary>
public sealed class AwardCard : Column
{
    private readonly Picture picture = new("events/prize", 240);
    private readonly Label name = Kit.Title().Named("NameT");
    private readonly Badge level = new(Tone.Level) { Name = "LevelT", AlignX = Align.Center };
    private readonly Label story = Kit.Note();
    private readonly Label schedule = Kit.Caption();
    private readonly Reading number = new("NumberDesc") { Name = "NumberT" };

    public AwardCard()
    {
        Surface = Theme.CardBox;
        Padding = 24;
        Gap = 12;
        MinHeight = 580;
        Justify = Align.Center;
        number.Figure.FontSize = Theme.TitleSize;
        Across = Align.Center;
        AddRange([picture, name, level, story, schedule, number]);
    }

    public void Show(AwardsItem award, int won)
    {
        picture.Opacity = won > 0 ? 1 : 0.35f;
        name.Text = award.name;
        level.Text = ConfManager.Instance.AwardsLevels[award.level].name;
        story.Text = award.desc;
        // The time packs two numbers into one: 1205 is split into 12 and 5.
        schedule.Text = Texts.Format("AwardSchedule", award.times, award.time / 100, award.time % 100);
        number.Value = Texts.Number(won);
        number.Figure.Ink = won > 0 ? Theme.GoldDark : Theme.Muted;
    }
}
