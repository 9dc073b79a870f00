using System.Text.RegularExpressions;

namespace Halvern.Playtest;

/// <summary>Finds the show-text and constant keys that C# source spells out. Keys built at run time escape it.</summary>
internal static partial class SourceScan
{
    public static List<KeyUse> OfFolder(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => OfText(File.ReadAllText(file), Path.GetFileName(file))),
    ];

    public static IEnumerable<KeyUse> OfText(string source, string file)
    {
        foreach (Match call in Call().Matches(source))
        {
            List<string> arguments = Arguments(source, call.Index + call.Length);
            string method = call.Groups["method"].Value;
            Group wrapper = call.Groups["wrapper"];
            int? filled = method switch
            {
                "Texts.Format" => arguments.Count - 1,
                _ when wrapper.Success => Arguments(source, wrapper.Index + wrapper.Length).Count - 1,
                "Texts.Show" => 0,
                _ => null,
            };
            string table = method == "GetConstInt" ? "const_int" : "show_info";
            string place = $"{file}:{source.AsSpan(0, call.Index).Count('\n') + 1}";
            foreach (Match key in Key().Matches(arguments[0]))
            {
                yield return new KeyUse(table, key.Groups[1].Value, filled, place);
            }
        }
    }

    /// <summary>Splits the arguments of the call whose opening bracket ends just before <paramref name="start"/>.</summary>
    private static List<string> Arguments(string source, int start)
    {
        List<string> arguments = [];
        int depth = 0;
        for (Match token = Token().Match(source, start); token.Success && depth >= 0; token = token.NextMatch())
        {
            depth += token.Value switch
            {
                "(" or "[" or "{" => 1,
                ")" or "]" or "}" => -1,
                _ => 0,
            };
            if (depth < 0 || (depth == 0 && token.Value == ","))
            {
                arguments.Add(source[start..token.Index]);
                start = token.Index + 1;
            }
        }

        return arguments.Count > 0 ? arguments : [""];
    }

    // The wrapper is a string.Format around the look-up, with or without a culture.
    [GeneratedRegex("""
        (?<wrapper>string\.Format\(\s*(?:CultureInfo\.\w+,\s*)?)?
        (?:\b[\w.]+\.)?\b(?<method>GetShowDesc|GetConstInt|Texts\.Show|Texts\.Format)\(
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Call();

    // A literal that is the whole argument, or a whole branch of a conditional.
    [GeneratedRegex("""(?:^|[?:])\s*"(\w+)"\s*(?=$|:)""")]
    private static partial Regex Key();

    [GeneratedRegex("""
        "(?:\\.|[^"\\])*"|'(?:\\.|[^'\\])'|[(){}\[\],]
        """)]
    private static partial Regex Token();
}
