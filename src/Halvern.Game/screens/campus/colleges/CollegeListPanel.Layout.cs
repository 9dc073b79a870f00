/*
 * Builds the window of founding offers. The frame is kept in a field because InitUI switches its
 * close button, and GuideHint is created by its initializer, before the constructor body puts it
 * into the frame.
 */
namespace Halvern;

public sealed partial class CollegeListPanel
{
    private readonly ItemList<CollegeOfferCard> itemParent = new(() => new CollegeOfferCard(), "TipsDesc9", columns: 2);
    private readonly WindowFrame frame;

    public CollegeListPanel() => frame = new WindowFrame(Texts.Show("FoundTitle"), WindowSize.Full, Close)
    {
        Header = [Kit.Caption(Texts.Show("FoundNote"))],
        Body = [GuideHint, itemParent],
    };

    /// <summary>The tutorial's advice on the first college.</summary>
    public Node GuideHint { get; } = new Notice(Tone.Accent, "graduation-cap", "GuideChoose").Hidden();

    protected override Node Layout() => frame;
}
