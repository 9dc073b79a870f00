namespace Halvern;

public sealed partial class ServicePanel
{
    private readonly FacilityBoard<OfficeRow> board;
    private readonly FigureTile built = new("briefcase", "ServiceBuilt");
    private readonly FigureTile partnerCount = new("handshake", "ServicePartners", Tone.Accent);
    private readonly WindowFrame xqPanel;
    private readonly Label partnerTitle = Kit.Title();
    private readonly Notice partnerNote = new(Tone.Primary);
    private readonly ItemList<OfficePartnerRow> xqParentPanel = new(() => new OfficePartnerRow()) { Gap = 12 };
    private readonly ToggleBtn aiToggle = new() { Name = "aiToggle" };

    public ServicePanel()
    {
        board = new(() => School.ServiceMgr, () => new OfficeRow(XQClick), InitUI, "ServiceList") { Bracketed = true };
        xqPanel = new WindowFrame(partnerTitle, WindowSize.Large, XQClose)
        {
            Name = "xqPanel",
            Active = false,
            Body = [partnerNote, xqParentPanel],
            Footer = [aiToggle, Kit.Note(Texts.Show("PartnerAutoNote")).Grows()],
        };
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("ServiceTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/service"), "ServiceNote", built, partnerCount, board.Upkeep),
            board,
            xqPanel,
        ],
        Footer = [board.BuildButton],
    }.Fitted();
}
