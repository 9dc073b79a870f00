/*
 * Builds the plan window: four running totals above one editable row per college, a confirm
 * button, and a hidden overlay that carries the seal while a plan is being confirmed.
 */
namespace Halvern;

public sealed partial class EnrollmentPanel
{
    /// <summary>
    /// Alpha 215 of 255 leaves the ground about 84 percent opaque, so what lies behind shows
    /// through faintly.
    /// </summary>
    private static readonly Surface SealGround = new(Theme.Paper.WithAlpha(215), Surface.Pill);

    private readonly Badge degree = new(Tone.Level);
    private readonly FigureTile allPlaces = new("clipboard-list", "EnrollAllPlaces") { Name = "placesT" };
    private readonly FigureTile allApplicants = new("users", "EnrollAllApplicants") { Name = "applicantsT" };
    private readonly FigureTile allIntake = new("user-check", "EnrollAllIntake", Tone.Gain) { Name = "intakeT" };
    private readonly FigureTile allIncome = new("coins", "EnrollAllIncome", Tone.Accent) { Name = "incomeT" };
    private readonly ItemList<EnrollmentRow> itemParent = new(() => new EnrollmentRow(), "EnrollEmpty") { Gap = 12 };
    private readonly Picture seal = new("seal", 720) { Name = "Image", Surface = SealGround };
    /// <summary>
    /// Starts hidden; QSClick shows it and LiftSeal hides it again.
    /// </summary>
    private readonly Node animaPanel = new() { Name = "sealPanel", Active = false };

    protected override Node Layout() => new WindowFrame(Texts.Show("EnrollPlanTitle"), WindowSize.Full, Close)
    {
        Header = [degree, Kit.Caption(Texts.Show("EnrollPlanMotto"))],
        Body = [Kit.Columns(allPlaces, allApplicants, allIntake, allIncome), itemParent],
        Footer = [Kit.Note(Texts.Show("EnrollPlanNote")).Grows(), Kit.Primary("EnrollConfirm", QSClick).Named("QSBtn").Wide(240)],
        Children = [animaPanel.With(overlay => overlay.Add(seal))],
    }.Fitted();
}
