using System.Text;

namespace Halvern.Engine;

/// <summary>How a web request ended. <paramref name="Error"/> is null only for a whole reply with a success status.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    /// <summary>The body as UTF-8, less the byte-order mark that some editors put before a served file.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply Failed(string error, int status = 0) => new(status, [], error);
}
