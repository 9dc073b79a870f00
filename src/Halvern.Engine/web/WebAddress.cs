using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Halvern.Engine;

/// <summary>Decides which texts are web addresses.</summary>
public static class WebAddress
{
    // Queries are signed, so they must go out byte for byte; left alone, Uri would turn %e4 into %E4.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>Accepts absolute http and https addresses only, and escapes just what cannot stand in a request line.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (!Uri.TryCreate(address?.Trim(), Verbatim, out var parsed) || parsed.Scheme is not ("http" or "https"))
        {
            return false;
        }

        var text = new StringBuilder($"{parsed.Scheme}://{parsed.Host}");
        text.Append(parsed.IsDefaultPort ? "" : ":" + parsed.Port.ToString(CultureInfo.InvariantCulture));
        text.Append(parsed.PathAndQuery.StartsWith('/') ? "" : "/");
        foreach (var code in Encoding.UTF8.GetBytes(parsed.PathAndQuery))
        {
            var plain = code is > 32 and < 127 and not (byte)'"';
            text.Append(plain ? ((char)code).ToString() : "%" + Convert.ToHexStringLower([code]));
        }

        return Uri.TryCreate(text.ToString(), Verbatim, out uri);
    }
}
