using SkiaSharp;

namespace Halvern;

/// <summary>Writes the application's icon to the storage root, once.</summary>
public sealed class ProjControl : Component
{
    public const string IconResource = "art/icon.png";

    private string icon_path = "";

    public static ProjControl? Instance { get; private set; }

    /// <summary>The picture to write; the shipped icon unless the scene binds another.</summary>
    public SKBitmap? ProjIcon
    {
        get => field ??= Services.Resources.LoadBytes(IconResource) is { } file ? SKBitmap.Decode(file) : null;
        init;
    }

    /// <summary>The icon file's path while the file exists, else the empty text.</summary>
    public string IconPath => File.Exists(icon_path) ? icon_path : "";

    protected override void OnCreate()
    {
        Instance = this;
        icon_path = StorageTool.DefaultPath + "icon.png";
    }

    protected override void OnStart()
    {
        if (!File.Exists(icon_path))
        {
            StorageTool.SavePngCopy(icon_path, ProjIcon);
        }
    }
}
