namespace Halvern;

/// <summary>Shows the progress of the tables, or where one is broken. Its own words can come from no table.</summary>
public sealed class LoadingScreen : Component, IUpdatable
{
    private readonly ProgressBar progress = new() { Width = 400, Height = 10, Color = Theme.Gold };
    private readonly LoadAnima loading = new() { Name = nameof(LoadAnima), Width = 400, Padding = new Edges(144, 0, 0, 0) };
    private readonly PromptControl prompt = new();
    private int frameRate;

    public void Update(float seconds)
    {
        ConfManager tables = ConfManager.Instance;
        progress.Value = tables.Progress;

        // One table loads in each frame, so no frame waits until they are in.
        App.Current.FrameRate = tables is { Failure: null, Progress: < 1 } ? 0 : frameRate;
        if (tables.Failure is { } failure && !prompt.Active)
        {
            Report(failure);
        }
    }

    protected override Node Layout() => new(
        new UIScaling(new Column(new Picture("loading", 240), progress, loading.Inked(Theme.Muted))
        {
            Gap = 32,
            Across = Align.Center,
            AlignX = Align.Center,
            AlignY = Align.Center,
        }),
        prompt);

    protected override void OnCreate()
    {
        frameRate = App.Current.FrameRate;
        WindowFrame.BelowTopBar = false;
    }

    protected override void OnDestroy() => App.Current.FrameRate = frameRate;

    private void Report(ConfFailure failure)
    {
        loading.Active = false;
        prompt.Show();
        prompt.SetTitle("游戏数据读不出来");
        prompt.SetContent($"content/Config 里的 {failure.Table}.json 缺失或有误。请改正它，或重新安装游戏。存档不受影响。");
        prompt.SetPrompt(failure.ToString());
        prompt.SetButton(PromptButton.Right, "退出游戏", App.Current.Quit);
    }
}
