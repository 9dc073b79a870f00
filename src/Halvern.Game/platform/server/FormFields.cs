using System.Globalization;

namespace Halvern;

/// <summary>The named values of a posted form or a query, in order: <c>new FormFields { { "plat_id", 1 } }</c>.</summary>
public sealed class FormFields : List<(string Name, string Value)>
{
    public void Add(string name, string value) => Add((name, value));

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public string Encode() =>
        string.Join('&', this.Select(field => $"{NetworkTool.UrlEncode(field.Name)}={NetworkTool.UrlEncode(field.Value)}"));
}
