using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>Connects the engine's services to the desktop.</summary>
public static class DesktopServices
{
    /// <summary>"Halvern" under the system's local application data, which XDG_DATA_HOME moves.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Halvern");

    /// <summary>To be called once a window is open.</summary>
    public static void Install()
    {
        Services.DataFolder = DataFolder;
        Services.Clipboard = new SystemClipboard();
        Services.Browser = new Browser(address => SDL_OpenURL(address));
        Services.Web = new HttpWeb();
        Services.Region = Region();

        // Left alone, the collector keeps the pages it has emptied, in case it needs them again.
        Services.HandBackMemory = Services.CollectAndHandBack;
    }

    private static unsafe string Region()
    {
        var locales = SDL_GetPreferredLocales(null);
        var country = locales != null && locales[0] != null ? Marshal.PtrToStringUTF8((IntPtr)locales[0]->country) : null;
        SDL_free(locales);
        return country ?? "";
    }
}
