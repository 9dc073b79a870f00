namespace Halvern;

/// <summary>The view of a running game. Its parts stand back to front, and are created and started in that order.</summary>
public sealed class StagePanel : Component
{
    private readonly Node ticker;

    public StagePanel(Node ticker)
    {
        this.ticker = ticker;
        Name = nameof(StagePanel);
        Active = false;
    }

    protected override Node Layout()
    {
        var topBar = new LayoutControl();
        var popup = new PopupControl();
        var screens = new UIManage(topBar.WarningBtn);
        var stage = new StageManager(popup, topBar);

        // Opening brings a window in front of its siblings; the popup has none, and stays under the screens it leads to.
        return new Node(
            new CampusView(), ticker, topBar, new Node(popup), screens, new GameListManager(), new GuideControl(), stage);
    }
}
