using Halvern.Conf;
using Halvern.Engine;
using ServerSDK;

namespace Halvern.Tests;

/// <summary>An empty application with a real web client, a server on loopback, and an eye on the log and the browser.</summary>
public abstract class PlatformRig : IDisposable
{
    private readonly BuildSettings shipped = BuildSettings.Current;
    private readonly LogWatch log = new();

    protected PlatformRig()
    {
        Services.Reset();
        Services.DataFolder = Folder.Path;
        Services.Resources = Resources;
        Services.Web = new HttpWeb();
        Services.Browser = new Browser(address =>
        {
            OpenedPages.Add(address);
            return true;
        });
        Services.Prefs.SetInt("Agreement", 1);
        Restart();
    }

    protected TempFolder Folder { get; } = new();

    protected LoopbackServer Server { get; } = new();

    protected MemoryResources Resources { get; } = new(FolderResources.Shipped);

    protected List<string> OpenedPages { get; } = [];

    protected List<string> Logged => log.Notes;

    protected List<string> Errors => log.Errors;

    protected Driver Driver { get; private set; } = null!;

    protected App App => Driver.App;

    /// <summary>A component to own requests.</summary>
    protected Component Owner { get; private set; } = null!;

    public void Dispose()
    {
        App.Dispose();
        log.Dispose();
        BuildSettings.Current = shipped;
        Kits.Analytics = new LocalAnalyticsKit();
        Kits.StoreOne = new AbsentStoreOneKit();
        Kits.StoreTwo = new AbsentStoreTwoKit();
        CallServer.Reset();
        WordManager.Reset();
        Services.Reset();
        Server.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the application and begins another on the same preferences and files.</summary>
    protected void Restart()
    {
        Driver = new Driver(new App());
        Owner = App.Root.Add(new Component());
        CallServer.Reset();
        WordManager.Reset();
    }

    /// <summary>Starts the whole game anew, on the same preferences and files, and runs it to the start view.</summary>
    protected void Launch()
    {
        Restart();
        ConfManager.Reset();
        Scenes.Start(App);
        Await(() => App.SceneName == Scenes.Main);
        Driver.Advance(0.5);
    }

    protected void Await(Func<bool> condition) => LoopbackServer.Await(condition, () => App.Step(0.01));

    /// <summary>Starts something with an end callback and runs frames until that is called.</summary>
    protected void AwaitEnd(Action<Action> begin)
    {
        var ends = 0;
        begin(() => ends++);
        Await(() => ends > 0);
        Driver.Advance(0.5);
        Assert.Equal(1, ends);
    }
}
