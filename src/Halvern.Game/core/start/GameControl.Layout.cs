/*
 * Builds the main scene's component tree in its constructor; the PanelAnima is made first because
 * StagePanel needs its ventAnimaObj, yet it is added last.
 */
namespace Halvern;

public sealed partial class GameControl
{
    public GameControl()
    {
        Name = "Canvas";
        var effects = new PanelAnima();
        StagePanel = new StagePanel(effects.ventAnimaObj);
        Add(new FontControl { MainFont = Typeface.Regular, FontInit = "fonts/common" });
        AddRange([new TaskService(), new SoundControl(), StartPanel, StagePanel, new TipsPanel(), effects]);
    }

    public StartManager StartPanel { get; } = new();

    public StagePanel StagePanel { get; }
}
