/*
 * Checks the numbered effect columns of every record that carries effects. IsOneOff sorts records
 * into those that act once and those that last, because the two accept different codes, and
 * CheckColumns walks the columns of a row with that answer. Check then tests which college an
 * effect is aimed at, and finally looks across all tables for a lasting source of two student
 * effects.
 */
namespace Halvern.Playtest;

/// <summary>Every effect in a row is read, and does something where it stands.</summary>
internal sealed class EffectRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// The codes that one-off records may use. Lasting records accept any defined EffectType
    /// outside 106 to 108 instead.
    /// </summary>
    private static readonly int[] OneOffCodes = [3, 4, 6, 7, 101, 102, 103, 104, 105, 201, 202];

    public override void Check()
    {
        foreach ((ContentRow row, EffectObject record) in Records<EffectObject>())
        {
            CheckColumns(row, IsOneOff(record));
            // Facility levels other than CbuildLevel, and policies, aim their effects by colg_lmt.
            // Rows without effects are not held to it.
            bool targeted = record is (FacilityLevel and not CbuildLevel) or PolicyItem;
            if (targeted && record.effects.Count > 0 && Content.Has("college_item"))
            {
                int college = row.Int("colg_lmt");
                row.Require(college == -1 || Conf.CollegeItems.ContainsKey(college), "colg_lmt", "must be -1 (all) or a college");
            }
        }

        foreach (EffectType type in new[] { EffectType.StudentStudy, EffectType.StudentQualt })
        {
            // One-off records do not count here: a single lasting record with an amount above 0 is
            // enough for each type.
            bool given = Records<EffectObject>().Any(pair => !IsOneOff(pair.Record) && pair.Record.GetEffect(type) > 0);
            Require(given, "library_level", "", $"no table gives a lasting flat effect {(int)type}; ratios alone do nothing");
        }
    }

    private static bool IsOneOff(EffectObject record) => record is ActivityEffc or GameColor or GameBlack or GameCalc;

    private static void CheckColumns(ContentRow row, bool oneOff)
    {
        // Holds the codes met so far in this row, so a repeat is noticed within the row but not
        // between rows.
        HashSet<int> seen = [];
        for (int i = 1; i <= EffectObject.MaxEffects; i++)
        {
            string column = "effect_key" + i;
            if (!row.Cells.ContainsKey(column))
            {
                // An absent key is fine only when its amount is absent too; the pair is then
                // unused and the loop goes on.
                row.Require(!row.Cells.ContainsKey("effect_num" + i), column, "missing beside its amount");
                continue;
            }

            // With keys 1, 3 and 4 present, key 3 is reported for the gap at 2, while key 4 passes
            // because its own neighbour is there.
            row.Require(i == 1 || row.Cells.ContainsKey("effect_key" + (i - 1)), column, "follows a gap and is never read");
            int code = row.Int(column);
            // A code of 0 or less is not treated as an effect, so it may be repeated.
            if (code > 0)
            {
                row.Require(seen.Add(code), column, $"repeats effect {code}");
                row.Require(Acts(code, oneOff), column, $"effect {code} does nothing here");
            }
        }
    }

    // Applicants answer to their ratio codes only.
    private static bool Acts(int code, bool oneOff) =>
        oneOff ? OneOffCodes.Contains(code) : Enum.IsDefined((EffectType)code) && code is < 106 or > 108;
}
