/*
 * Finds the top folder by climbing from the program's own folder, not the current one, until a
 * folder holds the solution file.
 */
namespace Halvern.Playtest;

/// <summary>The working copy that this tool was built in.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Halvern.slnx")))
            {
                // Above the drive's root there is no parent, which ends the search with an
                // exception.
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tool must run inside a working copy.");
            }

            return folder.FullName;
        }
    }
}
