namespace Halvern;

/// <summary>Starts the loads of the start-up and, once the tables and the server info are in, the main scene.</summary>
public sealed class LoadControl : Component
{
    public const string ObjectName = "Loader";

    private const int _load_total = 2;
    private const int WordsCacheDays = 5;

    private int _load_count;

    public LoadControl() => Name = ObjectName;

    protected override void OnCreate()
    {
        App.Current.KeepAcrossScenes(this);
        BuildSettings settings = BuildSettings.Current;
        ConfManager.Instance.AsyncLoad(this, OnLoadEnd);
        CallServer.Instance.AsyncLoad(this, settings.InfoUrl, settings.ChannelId, OnLoadEnd);
        WordManager.Instance.AsyncLoad(this, settings.WordsUrl, WordsCacheDays, settings.WordsKey);
    }

    private void OnLoadEnd()
    {
        if (++_load_count == _load_total)
        {
            App.Current.LoadScene(Scenes.Main);
        }
    }
}
