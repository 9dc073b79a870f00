using System.Collections;

namespace Halvern;

/// <summary>
/// Holds what runs from the loading scene to the end of the process: channel, agreement, debug panel, save notices.
/// </summary>
public sealed class PlatformRoot : Component
{
    public PlatformRoot()
    {
        Name = nameof(PlatformRoot);
        var panel = new DebugPanel();
        var debug = new DebugControl { PrintPanel = panel, PrintText = panel.Text, Children = [panel] };
        AddRange([new SdkControl(), new ProjControl(), new StoreNotice(), debug]);
    }

    /// <summary>
    /// A routine that calls back once the show texts can be read; these components start before the tables load.
    /// </summary>
    internal static IEnumerator WhenTextsReady(Action show, Action? failed = null)
    {
        while (ConfManager.Instance is { Progress: < 1, Failure: null })
        {
            yield return null;
        }

        if (ConfManager.Instance.Failure is null)
        {
            LanguageTool.Init();
            show();
        }
        else
        {
            failed?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        // Start-up happens once, however often the loading scene is shown.
        Active = !App.Current.Root.Children.OfType<PlatformRoot>().Any(other => other != this);
        if (Active)
        {
            App.Current.KeepAcrossScenes(this);
        }
    }
}
