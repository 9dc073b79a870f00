/*
 * Shows one college beside the name, reward and rules of its game, with a button to play. The
 * constructor arranges the controls once, and Show only refills them, so it can be called again
 * for another college.
 */
namespace Halvern;

/// <summary>A college and its game. The instructions stand here too, as a game's clock runs from its first frame.</summary>
public sealed class GameListRow : ListRow
{
    private readonly Picture building = new("", 120, 104);
    private readonly Label college = Kit.Strong().Named("nameT").Wide(128);
    private readonly Label game = Kit.Heading().Named("gNameT");
    private readonly Badge reward = new(Tone.Accent) { Name = "descT" };
    private readonly Label rules = Kit.Note();
    private readonly itemBtn play = Kit.Secondary("GameListPlay").Named("XQBtn");

    public GameListRow()
    {
        Padding = new Edges(24, 8);
        AddRange([building, college, Kit.Lines(new Row(game, reward), rules).With(lines => lines.Gap = 4).Grows(), play]);
    }

    public void Show(CollegeItem host, itemBtn.ClickEvents start)
    {
        // A college whose game number has no entry gives null here, and the texts are then blanked
        // so that none remain from an earlier college.
        GameItem? item = ConfManager.Instance.GameItems.GetValueOrDefault(host.game);
        building.Art = CollegeBtns.ImageOf(host.id);
        college.Text = host.name;
        game.Text = item?.name ?? "";
        reward.Text = item?.effect ?? "";
        rules.Text = item?.desc ?? "";
        // The college travels as the button's data and must stay a CollegeItem, the type
        // GameListPanel.StarGame asks for.
        play.InitBtn(start, host);
    }
}
