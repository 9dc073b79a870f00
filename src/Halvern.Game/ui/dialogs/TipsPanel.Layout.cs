/*
 * Builds the message dialog, with one button, and the confirmation dialog, with a no and a yes.
 * Both start inactive until ShowOnePanel or ShowTwoPanel fills and shows them. Closing is wired to
 * the buttons once, here; the action for each text comes later through InitBtn.
 */
namespace Halvern;

public sealed partial class TipsPanel
{
    private const float DialogWidth = 848;

    private readonly Label oneTitle = Kit.Title().Named("Title");
    private readonly Label oneBody = Kit.Paragraph().Named("Body");
    private readonly itemBtn closeBtn = Kit.Primary("DialogOk").Named("CloseBtn").Wide(200);
    private readonly Label twoTitle = Kit.Title().Named("Title");
    private readonly Label twoBody = Kit.Paragraph().Named("Body");
    private readonly itemBtn yesBtn = Kit.Primary("DialogYes").Named("YesBtn").Wide(200);
    /// <summary>
    /// Holds one child at most: Illustrate destroys the old detail before adding another, and its
    /// SingleOrDefault would throw on two.
    /// </summary>
    private readonly Node oneDetail = new() { Active = false };
    private readonly Medallion oneEmblem = new("info");

    public TipsPanel()
    {
        Name = nameof(TipsPanel);
        Lift = Layers.Dialog;

        // Closing comes before the action, which may well show the next message.
        closeBtn.Click = CloseOnePanel + closeBtn.Click;
        yesBtn.Click = CloseTwoPanel + yesBtn.Click;
        // A no runs no action of the caller's, but it closes through CloseTwoPanel as a yes does,
        // and so also brings up the next waiting confirmation.
        itemBtn noBtn = Kit.Secondary("DialogNo", CloseTwoPanel).Named("NoBtn").Wide(200);
        var question = new Row(new Medallion("circle-question-mark", Tone.Accent), twoBody.Grows()) { Gap = 24 };
        var message = new Column(new Row(oneEmblem, oneBody.Grows()) { Gap = 24 }, oneDetail);
        twoPanel = Add(Dialog("twoPanel", twoTitle, question, noBtn, yesBtn));
        onePanel = Add(Dialog("onePanel", oneTitle, message, closeBtn));
    }

    public WindowFrame onePanel { get; }

    public WindowFrame twoPanel { get; }

    /// <summary>
    /// The initializer runs after the constructor, so DialogWidth replaces any width that
    /// WindowSize.Small has set.
    /// </summary>
    private static WindowFrame Dialog(string name, Label title, Node body, params IEnumerable<Node> buttons) =>
        new(title, WindowSize.Small, close: null)
        {
            Name = name,
            Active = false,
            Panel = { Width = DialogWidth },
            Body = [Kit.Scroll(body)],
            Footer = buttons,
        };
}
