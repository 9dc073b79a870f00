using Halvern;

namespace AgreementSDK;

/// <summary>The privacy agreement. It lies over everything and takes all input until it is answered.</summary>
public sealed partial class AgrtPanel : Component
{
    private readonly Dictionary<string, string> urls = [];

    /// <summary>Sets the page that a link name opens.</summary>
    public void AppendUrl(string name, string url) => urls[name] = url;

    /// <summary>Makes <paramref name="call"/> the accept button's only action.</summary>
    public void SetAgree(Action call) => AgreeBtn.Click = call;

    public void RefuseClick() => SystemTool.ExitApp();

    public void OnLinkClick(string name)
    {
        if (urls.TryGetValue(name, out var url))
        {
            Services.Browser.Open(url);
        }
    }

    protected override void OnCreate()
    {
        Lift = Layers.Gate;
        BlocksInput = true;
        HyperLink.OnLinkClick += OnLinkClick;

        // With a broken table the game cannot start, and the report of it beneath needs its quit button.
        StartRoutine(PlatformRoot.WhenTextsReady(() => Add(Window()), failed: () => BlocksInput = false));
    }
}
