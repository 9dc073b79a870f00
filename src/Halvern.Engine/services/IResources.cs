namespace Halvern.Engine;

/// <summary>The read-only files shipped with the game. Names use "/" and are relative to the content folder.</summary>
public interface IResources
{
    /// <summary>The text of a name without extension, such as "Config/school_level"; null when there is none.</summary>
    string? LoadText(string name);

    /// <summary>The bytes of a path with extension, such as "art/icon.png"; null when there is none.</summary>
    byte[]? LoadBytes(string path);
}
