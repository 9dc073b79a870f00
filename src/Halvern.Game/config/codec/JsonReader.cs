/*
 * Parses JSON by recursive descent over one string, with a single position that all methods share
 * and move forward. ReadDocument starts it, ReadValue picks a method by the next character, and
 * objects and arrays call ReadValue again for their members. A method leaves the position just
 * behind what it read, and white space is skipped by Peek before the next token. Since the
 * position never goes back, an instance serves for one document. Bad input ends in a
 * FormatException from Fault, which Json.Decode turns into null and ConfManager.LoadConf into a
 * ConfFailure.
 */
using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>Reads one JSON document straight from a string into the values that <see cref="DataTool"/> works on.</summary>
internal sealed class JsonReader(string text)
{
    // Server replies pass through here too, and endless nesting would overflow the stack.
    private const int MaxDepth = 64;

    /// <summary>
    /// A leading byte order mark is not JSON white space, so Peek would stop at it; starting at 1
    /// steps over it.
    /// </summary>
    private int at = text.StartsWith('\uFEFF') ? 1 : 0;

    public object? ReadDocument()
    {
        object? value = ReadValue(0);
        // Called for its side effect: it moves past trailing white space, so that "[1] " reaches
        // the end while "[1] 2" is refused.
        Peek();
        return at == text.Length ? value : throw Fault("the end");
    }

    /// <summary>
    /// The depth test has to stay the first arm, ahead of those that recurse. The outermost value
    /// has depth 0 and a member one more than its container, so a value at depth 64 is read and one
    /// at 65 refused, be it a number or an array. At the end of the text the NUL from Peek falls
    /// through to ReadNumber, which finds no digits and reports a missing value.
    /// </summary>
    private object? ReadValue(int depth) => Peek() switch
    {
        _ when depth > MaxDepth => throw Fault("less nesting"),
        '{' => ReadObject(depth),
        '[' => ReadArray(depth),
        '"' => ReadText(),
        't' => ReadWord("true", true),
        'f' => ReadWord("false", false),
        'n' => ReadWord("null", null),
        _ => ReadNumber(),
    };

    /// <summary>
    /// The empty object is handled first because the loop insists on a name. For the same reason a
    /// comma before the closing brace is refused: after {"a":1, a quote must follow.
    /// </summary>
    private JsonTable ReadObject(int depth)
    {
        var table = new JsonTable();
        Expect('{');
        if (Take('}'))
        {
            return table;
        }

        do
        {
            string name = ReadText();
            Expect(':');
            table[name] = ReadValue(depth + 1);
        }
        while (Take(','));

        Expect('}');
        return table;
    }

    /// <summary>
    /// As with objects, the empty case comes first; in [1,] the loop asks for another value, meets
    /// the bracket and fails.
    /// </summary>
    private JsonArray ReadArray(int depth)
    {
        var list = new JsonArray();
        Expect('[');
        if (Take(']'))
        {
            return list;
        }

        do
        {
            list.Add(ReadValue(depth + 1));
        }
        while (Take(','));

        Expect(']');
        return list;
    }

    /// <summary>
    /// Copies whole runs between escapes and creates a builder only at the first backslash, so that
    /// plain text costs one string. For "ab\ncd" the run "ab" and a line feed go into the builder,
    /// then "cd" is appended at the closing quote.
    /// </summary>
    private string ReadText()
    {
        Expect('"');
        StringBuilder? escaped = null;
        while (true)
        {
            int length = text.AsSpan(at).IndexOfAny('"', '\\');
            if (length < 0)
            {
                throw Fault("a closing quote");
            }

            ReadOnlySpan<char> run = text.AsSpan(at, length);
            // Steps past the run and the quote or backslash that ended it, so that character now
            // lies at the position before. The run was sliced first, as its start is lost here.
            at += length + 1;
            if (text[at - 1] == '"')
            {
                return escaped is null ? run.ToString() : escaped.Append(run).ToString();
            }

            escaped ??= new StringBuilder();
            escaped.Append(run).Append(ReadEscape());
        }
    }

    /// <summary>
    /// Starts just behind the backslash. At the end of the text NUL stands in for the missing
    /// character and leads to the fault, not to an index out of range.
    /// </summary>
    private char ReadEscape() => (at < text.Length ? text[at++] : '\0') switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        't' => '\t',
        'n' => '\n',
        'f' => '\f',
        'r' => '\r',
        'u' => ReadCodeUnit(),
        _ => throw Fault("an escape"),
    };

    private char ReadCodeUnit()
    {
        // The length is tested first because slicing four characters beyond the end would throw
        // something other than the FormatException that callers catch.
        if (at + 4 > text.Length || !ushort.TryParse(text.AsSpan(at, 4), NumberStyles.AllowHexSpecifier, null, out ushort unit))
        {
            throw Fault("four hexadecimal digits");
        }

        at += 4;
        return (char)unit;
    }

    /// <summary>
    /// Gathers every character that may occur in a number and leaves the grammar to
    /// double.TryParse, so "1-2" is gathered whole and then refused. An unknown word such as abc
    /// yields an empty run and fails here as well.
    /// </summary>
    private double ReadNumber()
    {
        int start = at;
        while (at < text.Length && text[at] is (>= '0' and <= '9') or '-' or '+' or '.' or 'e' or 'E')
        {
            at++;
        }

        ReadOnlySpan<char> digits = text.AsSpan(start, at - start);
        return double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            ? number
            : throw Fault("a value");
    }

    /// <summary>
    /// Compares just the length of the word. What trails it, as in truex, is caught by the caller,
    /// which finds neither a comma, a closing mark nor the end.
    /// </summary>
    private object? ReadWord(string word, object? value)
    {
        if (!text.AsSpan(at).StartsWith(word))
        {
            throw Fault("a value");
        }

        at += word.Length;
        return value;
    }

    /// <summary>Skips white space and gives the next character, or NUL at the end.</summary>
    private char Peek()
    {
        while (at < text.Length && text[at] is ' ' or '\t' or '\r' or '\n')
        {
            at++;
        }

        return at < text.Length ? text[at] : '\0';
    }

    /// <summary>
    /// Moves past the character only on a match, but past white space in either case, which lets
    /// callers try one character after another.
    /// </summary>
    private bool Take(char c)
    {
        if (Peek() != c)
        {
            return false;
        }

        at++;
        return true;
    }

    private void Expect(char c)
    {
        if (!Take(c))
        {
            throw Fault($"'{c}'");
        }
    }

    private FormatException Fault(string expected) =>
        new($"Broken JSON on line {text.AsSpan(0, at).Count('\n') + 1}: expected {expected}.");
}
