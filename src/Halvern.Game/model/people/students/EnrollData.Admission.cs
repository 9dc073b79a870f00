/*
 * Fills a round's free places: each applicant gets a score from a weighted band, the highest are
 * kept, and these are counted into student levels. AdmWork relies on the level and sign_count that
 * SetPlan stored.
 */
namespace Halvern.Data;

// The admission draw.
public sealed partial class EnrollData
{
    /// <summary>Draws a score for every applicant and admits the best, as far as places are left.</summary>
    public void AdmWork()
    {
        // Earlier admissions use up places: 50 planned with 30 admitted leaves 20.
        var places = plan_count - RealCount;
        if (sign_count < 1 || places < 1)
        {
            return;
        }

        var bands = WeightedBands();
        if (bands.Count > 0)
        {
            var scores = new int[sign_count];
            for (var i = 0; i < scores.Length; i++)
            {
                // Never null, since WeightedBands keeps only weights of 1 or more.
                var band = WeightedDraw.Pick(bands, row => row.weight)!;
                scores[i] = CommonTool.Random(band.min_score, band.max_score + 1);
            }

            // At least one score is left here, which Admit's indexing needs.
            Admit([.. scores.OrderDescending().Take(places)]);
        }

        Save();
    }

    /// <summary>The score bands that can be drawn. High-school partners bring better bachelor applicants.</summary>
    private List<EnrollBand> WeightedBands()
    {
        IEnumerable<EnrollBand>? rows = (StudentType)Kind switch
        {
            StudentType.本科 => Tables.EnrollBdCalcs.GetValueOrDefault(level),
            StudentType.研究生 => Tables.EnrollMdCalcs.GetValueOrDefault(level),
            StudentType.博士 => Tables.EnrollDdCalcs.GetValueOrDefault(level),
            _ => null,
        };
        var column = Kind == (int)StudentType.本科 ? (int)Root.CooperaMgr.CountEffect((int)CooperaType.Highsch) : 1;

        var bands = rows?.ToList() ?? [];
        // ToList copies the list, not the rows, so this overwrites weights set by an earlier call.
        bands.ForEach(band => band.SetWeight(column));
        return bands.FindAll(band => band.weight >= 1);
    }

    private void Admit(int[] descendingScores)
    {
        max_score = descendingScores[0];
        min_score = descendingScores[^1];
        foreach (var (studentLevel, row) in Tables.StudentLevels)
        {
            // Both bounds are inclusive.
            Students.Increase(studentLevel, descendingScores.Count(score => row.score_dw <= score && score <= row.score_up));
        }
    }
}
