/*
 * Looks on the disk at each call, keeping nothing in memory, and gives null for a missing file;
 * one that is found but cannot be read throws.
 */
namespace Halvern.Engine;

/// <summary>Resources read from a folder on disk.</summary>
public sealed class FolderResources(string folder) : IResources
{
    /// <summary>
    /// Order matters: where a name has both files, the .json one is read.
    /// </summary>
    private static readonly string[] TextExtensions = [".json", ".txt"];

    /// <summary>The content folder beside the program.</summary>
    public static FolderResources Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string? LoadText(string name)
    {
        var file = TextExtensions.Select(extension => Path.Combine(folder, name + extension)).FirstOrDefault(File.Exists);
        return file is null ? null : File.ReadAllText(file);
    }

    public byte[]? LoadBytes(string path)
    {
        var file = Path.Combine(folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
