/*
 * Builds the window of the service centre: a banner with two figures and the upkeep, the board of
 * offices, and the partner dialog. The dialog is part of the body from the start but stays
 * inactive until ShowPartners fills it.
 */
namespace Halvern;

public sealed partial class ServicePanel
{
    private readonly FigureTile built = new("briefcase", "ServiceBuilt");
    private readonly FigureTile partnerCount = new("handshake", "ServicePartners", Tone.Accent);
    private readonly PartnerDialog xqPanel;

    /// <summary>
    /// Board and dialog are made here because initializers cannot refer to instance methods such as
    /// XQClick.
    /// </summary>
    public ServicePanel()
    {
        Board = new(() => School.ServiceMgr, () => new OfficeRow(XQClick), "ServiceList", CreatBtn, CloseCreatPanel)
        {
            Bracketed = true,
        };
        xqPanel = new PartnerDialog("xqPanel", XQClose);
    }

    protected override FacilityBoard<OfficeRow> Board { get; }

    protected override Node Layout() => new WindowFrame(Texts.Show("ServiceTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/service"), "ServiceNote", built, partnerCount, Board.Upkeep),
            Board,
            xqPanel,
        ],
        Footer = [Board.BuildButton],
    }.Fitted();
}
