namespace Halvern;

/// <summary>The codes by which a server tells this installation from others. They are random, not read from hardware.</summary>
public static class DeviceTool
{
    private const string IdentifierKey = "Device.Identifier";
    private const string OlderCodeKey = "Tandrel.UniqueKey";
    private const string CodeKey = "DeviceTool.UniqueIdent";

    /// <summary>The device's own identifier: 32 hexadecimal digits, made on first use and kept.</summary>
    public static string DeviceIdentifier => Kept(IdentifierKey, () => Guid.NewGuid().ToString("N"));

    /// <summary>The stored device code, which starts out as <see cref="DeviceIdentifier"/>.</summary>
    public static string UniqueCode() =>
        Services.Prefs.HasKey(OlderCodeKey) ? Services.Prefs.GetString(OlderCodeKey) : Kept(CodeKey, () => DeviceIdentifier);

    private static string Kept(string key, Func<string> make)
    {
        if (!Services.Prefs.HasKey(key))
        {
            Services.Prefs.SetString(key, make());
            Services.Prefs.Save();
        }

        return Services.Prefs.GetString(key);
    }
}
