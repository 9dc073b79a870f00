using System.Globalization;

namespace Halvern;

/// <summary>The first window of a new game: it asks for the school's name.</summary>
public sealed partial class SchoolNamePanel : FormControl
{
    private const int LongestName = 4;

    /// <summary>Blank letters that no category gives away. A set of letters, not a text: nothing draws it.</summary>
    private static readonly char[] Fillers = ['\u034f', '\u115f', '\u1160', '\u2800', '\u3164', '\uffa0'];

    public void InitUI() => nInputField.Focus();

    public void YesBtn()
    {
        // Composed, a letter and its accent are one character that the font draws, where it would set the two side by side.
        string name = nInputField.Text.Trim().Normalize();
        if (Refusal(name) is { } refusal)
        {
            erroTxt.Text = refusal;
            nInputField.Focus();
            return;
        }

        School.Attr.Name.Update(name);
        School.Guide.Value++;
        Close();
        UIManage.Introduce("3");
    }

    /// <summary>
    /// Of several faults the one listed first here is named: a forbidden word before the length, so that the player learns
    /// what to leave out, and a letter the font lacks before a hidden one, since the field shows it as a box.
    /// </summary>
    private static string? Refusal(string name) => name switch
    {
        "" => Texts.Show("CreateError1"),
        _ when WordManager.Instance.CheckWord(name, out string word) => Texts.Format("CreateError4", TextScript.Verbatim(word)),
        _ when name.EnumerateRunes().Count() > LongestName => Texts.Show("CreateError3"),
        _ when !name.EnumerateRunes().All(Typeface.Draws) => Texts.Show("CreateError2"),
        _ when HidesAnything(name) => Texts.Show("CreateError5"),
        _ => null,
    };

    /// <summary>
    /// Whether the name holds what the plaque would not show: format characters such as direction marks, joiners and the
    /// byte order mark, controls, unassigned or private letters, blank fillers, variation selectors, or a mark with no letter
    /// to sit on.
    /// </summary>
    private static bool HidesAnything(string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            UnicodeCategory kind = CharUnicodeInfo.GetUnicodeCategory(name[i]);
            bool mark = kind is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark;
            if (kind is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                || Fillers.Contains(name[i]) || IsSelector(name[i])
                || (mark && (i == 0 || char.IsWhiteSpace(name[i - 1]))))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks that only choose how the letter before them is drawn, and show nothing themselves.</summary>
    private static bool IsSelector(char letter) =>
        letter is (>= '\ufe00' and <= '\ufe0f') or (>= '\u180b' and <= '\u180f') or '\u17b4' or '\u17b5';
}
