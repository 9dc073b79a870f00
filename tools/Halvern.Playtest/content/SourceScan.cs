using System.Text.RegularExpressions;

namespace Halvern.Playtest;

/// <summary>
/// Finds the show-text and constant keys that C# source spells out, and the fixed texts that it draws: the Chinese in
/// its literals, as the language table's renewing script finds them. Keys built at run time escape it.
/// </summary>
internal static partial class SourceScan
{
    /// <summary>The engine draws no text of its own: its literals are sets of punctuation for line breaking.</summary>
    private const string Engine = "Halvern.Engine";

    public static List<KeyUse> OfFolder(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .Order(StringComparer.Ordinal)
            .SelectMany(file => OfText(
                File.ReadAllText(file),
                Path.GetFileName(file),
                texts: !Path.GetRelativePath(folder, file).StartsWith(Engine, StringComparison.Ordinal))),
    ];

    public static IEnumerable<KeyUse> OfText(string source, string file, bool texts = true) =>
        Keys(source, file).Concat(texts ? FixedTexts(source, file) : []);

    /// <summary>The Chinese pieces of the literals, between the holes of an interpolated one; not those of the log.</summary>
    private static IEnumerable<KeyUse> FixedTexts(string source, string file)
    {
        string[] lines = source.Split('\n');
        for (int number = 1; number <= lines.Length; number++)
        {
            string line = lines[number - 1];
            if (line.TrimStart().StartsWith("//", StringComparison.Ordinal) || Logged().IsMatch(line))
            {
                continue;
            }

            foreach (Match literal in Literal().Matches(line))
            {
                string text = Escape().Replace(literal.Groups["text"].Value, Unescape);
                string[] pieces = literal.Groups["interpolated"].Success ? Hole().Split(text) : [text];
                foreach (string piece in pieces.Where(ScriptRules.IsChinese))
                {
                    yield return new KeyUse("lang_info", piece, null, $"{file}:{number}");
                }
            }
        }
    }

    private static string Unescape(Match escape) => escape.Groups[1].Value switch
    {
        ['u', .. string code] when code.Length == 4 => ((char)Convert.ToInt32(code, 16)).ToString(),
        "n" => "\n",
        "t" => "\t",
        "0" => "\0",
        string other => other,
    };

    private static IEnumerable<KeyUse> Keys(string source, string file)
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

    // An interpolated literal's holes may hold quotes of their own; its doubled braces are no holes.
    [GeneratedRegex("""
        (?<interpolated>\$)"(?<text>(?:\{\{|\}\}|\{[^{}\n]*\}|\\.|[^"\\{}\n])*)"|"(?<text>(?:\\.|[^"\\\n])*)"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex(@"\\(u[0-9a-fA-F]{4}|.)")]
    private static partial Regex Escape();

    [GeneratedRegex(@"\bLog\.\w+\(")]
    private static partial Regex Logged();

    [GeneratedRegex(@"(?<!\{)\{[^{}]*\}(?!\})")]
    private static partial Regex Hole();
}
