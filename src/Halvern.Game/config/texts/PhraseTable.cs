using System.Text;
using System.Text.RegularExpressions;

namespace Halvern;

/// <summary>
/// The Traditional forms of the language table's texts, and of the pieces between their placeholders, looked up by the
/// longest one that starts at each place of a text. A character outside every piece takes its most usual form.
/// </summary>
internal sealed partial class PhraseTable
{
    private readonly OrderedDictionary<string, LangInfo> rows;
    private readonly int count;

    // A trie: the node that a node and a character lead to, and the form of the piece that ends at a node, if one does.
    private readonly Dictionary<(int Node, char Letter), int> next = [];
    private readonly List<string?> ends = [null];
    private readonly Dictionary<char, char> letters = [];

    public PhraseTable(OrderedDictionary<string, LangInfo> rows)
    {
        this.rows = rows;
        count = rows.Count;
        var tally = new Dictionary<(char Source, char Shown), int>();
        foreach (LangInfo row in rows.Values)
        {
            string[] sources = Placeholder().Split(row.key);
            string[] forms = Placeholder().Split(row.tchinese);
            if (sources.Length != forms.Length)
            {
                continue;
            }

            foreach ((string source, string form) in sources.Zip(forms))
            {
                Add(source, form);
                if (source.Length != form.Length)
                {
                    continue;
                }

                for (int at = 0; at < source.Length; at++)
                {
                    tally[(source[at], form[at])] = tally.GetValueOrDefault((source[at], form[at])) + 1;

                    // A part of a text may be shown on its own, or set off in colour, from any clause to any other.
                    if (at == 0 || Breaks(source[at - 1]))
                    {
                        AddClauses(source, form, at);
                    }
                }
            }
        }

        foreach (var group in tally.GroupBy(pair => pair.Key.Source))
        {
            letters[group.Key] = group.MaxBy(pair => pair.Value).Key.Shown;
        }
    }

    /// <summary>Whether the table was made from these rows as they stand.</summary>
    public bool IsOf(OrderedDictionary<string, LangInfo> table) => ReferenceEquals(table, rows) && table.Count == count;

    public string Convert(string text)
    {
        var shown = new StringBuilder(text.Length);
        int at = 0;
        while (at < text.Length)
        {
            (int length, string? form) = Longest(text, at);
            if (form is null)
            {
                shown.Append(letters.GetValueOrDefault(text[at], text[at]));
                at++;
            }
            else
            {
                shown.Append(form);
                at += length;
            }
        }

        return shown.ToString();
    }

    private (int Length, string? Form) Longest(string text, int start)
    {
        (int Length, string? Form) found = (0, null);
        int node = 0;
        for (int at = start; at < text.Length && next.TryGetValue((node, text[at]), out node); at++)
        {
            if (ends[node] is { } form)
            {
                found = (at - start + 1, form);
            }
        }

        return found;
    }

    private void Add(string source, string form)
    {
        if (source.Length == 0)
        {
            return;
        }

        int node = 0;
        foreach (char letter in source)
        {
            node = Child(node, letter);
        }

        ends[node] ??= form;
    }

    /// <summary>Marks the form of every run of whole clauses that starts at <paramref name="start"/>.</summary>
    private void AddClauses(string source, string form, int start)
    {
        int node = 0;
        for (int at = start; at < source.Length; at++)
        {
            node = Child(node, source[at]);
            if (at + 1 == source.Length || Breaks(source[at]) || Breaks(source[at + 1]))
            {
                ends[node] ??= form[start..(at + 1)];
            }
        }
    }

    private static bool Breaks(char letter) => char.IsPunctuation(letter) || char.IsWhiteSpace(letter);

    private int Child(int node, char letter)
    {
        if (!next.TryGetValue((node, letter), out int child))
        {
            child = ends.Count;
            ends.Add(null);
            next[(node, letter)] = child;
        }

        return child;
    }

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
