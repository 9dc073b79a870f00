/*
 * Sums up a college's patents of one level in four figures and offers a button for the details.
 * The names and worth come from the level's configuration, the figures from the PatentData passed
 * to Show.
 */
namespace Halvern;

/// <summary>A college's patents of one level, and what they earn.</summary>
public sealed class PatentLevelRow : ListRow
{
    private readonly Label level = Kit.Strong().Named("LevelT");
    private readonly Label worth = Kit.Caption();
    private readonly Stat number = new("NumberDesc") { Name = "NumberT", Width = 110 };
    private readonly Stat available = new("grantDesc2") { Name = "handleT", Width = 110 };
    private readonly Stat licensed = new("grantDesc1") { Name = "grantT", Width = 110 };
    private readonly Stat income = new("ReapDesc1") { Name = "PriceT", Width = 170 };
    private readonly itemBtn details = Kit.Secondary("DetailsDesc").Named("Button");

    public PatentLevelRow()
    {
        AddRange([new Medallion("lightbulb", Tone.Accent), Kit.Lines(level, worth).Grows()]);
        AddRange([number, available, licensed, income, details]);
    }

    public void Show(PatentData patents, int collegeID, itemBtn.ClickEvents click)
    {
        PatentLevel row = ConfManager.Instance.PatentLevels[patents.Level];
        level.Text = row.name;
        worth.Text = Texts.Format("AchievementWorth", row.score);
        number.Value = Texts.Number(patents.Count);
        available.Value = Texts.Number(patents.Ncount);
        licensed.Value = Texts.Number(patents.Ecount);
        income.Value = Texts.Number(patents.Money);
        // Ink and skin are set in both cases, so a reused row loses the highlight once no patent
        // of its level is available.
        available.Figure.Ink = patents.Ncount > 0 ? Theme.GoldDark : null;
        details.Skin = patents.Ncount > 0 ? Skins.Offer : Skins.Secondary;
        // The payload leaves the project at 0; the project is filled in when the dialog lists the
        // single patents.
        details.InitBtn(click, new PatentBack(collegeID, patents.Level));
    }
}
