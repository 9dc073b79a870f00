/*
 * Builds the controls of the teacher tab and its two windows, one for dismissing a number of
 * teachers from a level and one for the named teachers. The constructor wires the slider and the
 * windows' buttons to the panel's methods, and Layout puts the tree together. Both windows start
 * hidden and are switched through Active, while their contents are filled by the other half of the
 * class.
 */
namespace Halvern;

public sealed partial class TeacherXQPanel
{
    private readonly FigureTile total = new("users", "TotalDesc") { Name = "allText" };
    private readonly FigureTile wages = new("coins", "TotalWageDesc", Tone.Accent) { Name = "wagesText" };
    private readonly FigureTile feel = new("smile", "ViewDesc") { Name = "kfText" };
    private readonly FigureTile growth = new("sprout", "GrowDesc", Tone.Gain) { Name = "czdText" };
    private readonly Table<TeacherRankRow> itemParent = new(() => new TeacherRankRow());
    private readonly CapacityTiles capacity = new();

    private readonly WindowFrame tipPanel;
    private readonly Label tipTitle = Kit.Title();
    private readonly Slider nSlider = new() { Name = "Slider", Grow = 1 };
    private readonly Label chosen =
        new() { Name = "Body", Bold = true, FontSize = Theme.HeadingSize, TextAlign = Align.End, Width = 130 };
    private readonly FigureTile severance = new("banknote", "payforDesc", Tone.Accent);
    private readonly FigureTile feelLoss = new("heart-crack", "TeacherFeelDesc", Tone.Loss);
    /// <summary>
    /// Gets its click handler in ShowTipPanel, because the handler needs the level that was chosen.
    /// </summary>
    private readonly itemBtn confirm = Kit.Danger("FireDesc").Named("YesBtn");

    private readonly WindowFrame npcPanel;
    /// <summary>
    /// The two columns are a starting value; NpcXQClick sets the number again from the count of
    /// named teachers before it fills the list.
    /// </summary>
    private readonly ItemList<TeacherCard> named =
        new(() => new TeacherCard(Kit.Danger("FireDesc")), "TeacherNoneNamed", columns: 2);

    /// <param name="dismissed">Runs after teachers have left.</param>
    public TeacherXQPanel(Action dismissed)
    {
        this.dismissed = dismissed;
        // The handler ignores the value passed to it, as ChangeSlider reads the slider itself and
        // can therefore also be called directly.
        nSlider.Changed += _ => ChangeSlider();
        tipPanel = new WindowFrame(tipTitle, WindowSize.Small, CloseTipPanel)
        {
            Name = "tipPanel",
            Active = false,
            Body =
            [
                Kit.Note(Texts.Show("FireNote")),
                new ListRow(nSlider, chosen),
                Kit.Columns(severance, feelLoss).Named("jyText"),
            ],
            Footer = [Kit.Secondary("DialogNo", CloseTipPanel), confirm],
        };
        npcPanel = new WindowFrame(Texts.Show("TeacherNamedTitle"), WindowSize.Large, CloseNPC)
        {
            Name = "npcPanel",
            Active = false,
            Body = [named],
            Footer = [Kit.Note(Texts.Format("TeacherNamedNote", ConfManager.GetConstInt("TeacherRetAge"))).Grows()],
        };
    }

    /// <summary>
    /// The windows come after the column so that they lie over the tab's contents when they are
    /// active.
    /// </summary>
    protected override Node Layout() =>
        new Node(
        new Column(Kit.Columns(total, wages, feel, growth), itemParent, capacity, Kit.Note(Texts.Show("TeacherTabNote"))),
        tipPanel,
        npcPanel);
}
