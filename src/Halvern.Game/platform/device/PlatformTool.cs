namespace Halvern;

/// <summary>The kind of system this build is for. "NoE" means "and not inside an editor".</summary>
public static class PlatformTool
{
    public static bool IsEditor => false;

    public static bool IsAndroid => false;

    public static bool IsAndroidNoE => false;

    public static bool IsIOS => false;

    public static bool IsIOSNoE => false;

    public static bool IsPC => true;

    public static bool IsPCNoE => true;
}
