namespace Halvern.Engine;

/// <summary>Opens web pages outside the game.</summary>
/// <param name="launch">Hands a checked address to the system and says whether it was taken.</param>
public sealed class Browser(Func<string, bool> launch)
{
    /// <summary>Addresses may come from a server and the system would run anything, so only web pages pass.</summary>
    public bool Open(string? address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Info("No page was opened: the address is not an absolute http or https one.");
            return false;
        }

        return launch(uri.OriginalString);
    }
}
