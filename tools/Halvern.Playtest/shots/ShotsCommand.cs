/*
 * Finds the shot sets by reflection, so a new one needs no registration, only a parameterless
 * constructor. They run one after another on a single Camera, whose problems and picture count
 * decide the exit code.
 */
namespace Halvern.Playtest;

/// <summary>Writes a picture of every window, tab and dialog, and fails when one shows a fault.</summary>
public static class ShotsCommand
{
    public static int Run(string folder, Arguments options)
    {
        int[] size = [.. options.Text("size", "1920x1080").Split('x').Select(int.Parse)];
        var camera = new Camera(folder, (LanguageKind)options.Number("language", 1), size[0], size[1]);
        // Prefixes of class names, matched without regard to case: "admin,kit" runs AdminShots and
        // KitShots.
        string[] only = options.Text("only", "").Split(',');
        Type[] types = typeof(IShotSet).Assembly.GetTypes();
        foreach (Type set in types.Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet))))
        {
            if (only.Any(start => set.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase)))
            {
                ((IShotSet)Activator.CreateInstance(set)!).Take(camera);
            }
        }

        camera.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{camera.Taken} pictures in {folder}, {camera.Problems.Count} problems");
        // Zero pictures fail too, so a filter that matches no set does not pass.
        return camera.Problems.Count == 0 && camera.Taken > 0 ? 0 : 1;
    }
}
