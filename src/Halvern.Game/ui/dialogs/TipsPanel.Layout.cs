namespace Halvern;

public sealed partial class TipsPanel
{
    private readonly Label oneTitle = Kit.Title().Named("Title");
    private readonly Label oneBody = Kit.Paragraph().Named("Body");
    private readonly itemBtn closeBtn = Kit.Primary("DialogOk").Named("CloseBtn").Wide(200);
    private readonly Label twoTitle = Kit.Title().Named("Title");
    private readonly Label twoBody = Kit.Paragraph().Named("Body");
    private readonly itemBtn yesBtn = Kit.Primary("DialogYes").Named("YesBtn").Wide(200);

    public TipsPanel()
    {
        Name = nameof(TipsPanel);
        Lift = Layers.Dialog;

        // Closing comes before the action, which may well show the next message.
        closeBtn.Click = CloseOnePanel + closeBtn.Click;
        yesBtn.Click = CloseTwoPanel + yesBtn.Click;
        itemBtn noBtn = Kit.Secondary("DialogNo", CloseTwoPanel).Named("NoBtn").Wide(200);
        twoPanel = Add(Dialog("twoPanel", twoTitle, twoBody, noBtn, yesBtn));
        onePanel = Add(Dialog("onePanel", oneTitle, oneBody, closeBtn));
    }

    public WindowFrame onePanel { get; }

    public WindowFrame twoPanel { get; }

    private static WindowFrame Dialog(string name, Label title, Label body, params IEnumerable<Node> buttons) =>
        new(title, WindowSize.Small, close: null) { Name = name, Active = false, Body = [Kit.Scroll(body)], Footer = buttons };
}
