namespace Halvern.Data;

// The draw that decides where each graduate goes, and its forecast.
public sealed partial class StudentData
{
    /// <summary>Percent of the cohort with a destination of any sort.</summary>
    public float NfreeRate => Percent(up_count + out_count + work_count);

    public float WorkRate => Percent(work_count);

    public float UpRate => Percent(up_count);

    public void Graduate()
    {
        // The graduation day's trigger fires again when a game saved on that day is loaded.
        if (depart > 0)
        {
            return;
        }

        depart = 1;
        var wages = 0L;
        DrawDestinations(StudyFurther, wage =>
        {
            min_wage = min_wage <= 0 ? wage : Math.Min(min_wage, wage);
            max_wage = Math.Max(max_wage, wage);
            work_count++;
            wages += wage;
        });

        if (work_count >= 1)
        {
            var raise = Quality().wage_ratio / 10000f;
            var average = (float)wages / work_count;
            avg_wage = (int)(average + average * raise);
            min_wage += (int)(min_wage * raise);
            max_wage += (int)(max_wage * raise);
        }

        Save();
    }

    /// <summary>The outcome of a graduated cohort, or else one fresh trial of the draw that changes nothing.</summary>
    public void Predict(
        out int work_count, out int up_count, out int avg_wage, out float nfree_rate, out float work_rate, out float up_rate)
    {
        if (depart >= 1)
        {
            (work_count, up_count, avg_wage) = (WorkCount, UpCount, AvgWage);
            (nfree_rate, work_rate, up_rate) = (NfreeRate, WorkRate, UpRate);
            return;
        }

        var studying = 0;
        var employed = 0;
        var wages = 0L;
        DrawDestinations(_ => studying++, wage =>
        {
            employed++;
            wages += wage;
        });

        avg_wage = 0;
        if (employed >= 1)
        {
            var average = (float)wages / employed;
            avg_wage = (int)(average + average * Quality().wage_ratio / 10000);
        }

        (work_count, up_count) = (employed, studying);
        (work_rate, up_rate) = (Percent(employed), Percent(studying));
        nfree_rate = work_rate + up_rate;
    }

    private void DrawDestinations(Action<DepartCalc2> studies, Action<int> worksFor)
    {
        var quality = Quality();
        var chancesByLevel = Tables.DepartCalc1s[Colg.Attr.Level.Value][Kind];
        foreach (var (level, students) in Levels.Where(entry => entry.Value >= 1))
        {
            var chances = chancesByLevel[level];
            var study = StudyConf(level);
            for (var i = 0; i < students; i++)
            {
                // What the study band adds to further study comes out of the share that would have found work.
                var draw = CommonTool.Random(0, 10000);
                if (study is not null && chances.up_weight >= 1 && draw < chances.up_weight + study.up_weight)
                {
                    studies(study);
                }
                else if (chances.work_weight >= 1 && draw - chances.up_weight < chances.work_weight + quality.work_weight)
                {
                    worksFor(CommonTool.Random(chances.wage_dw, chances.wage_up + 1));
                }
            }
        }
    }

    private void StudyFurther(DepartCalc2 band)
    {
        up_count++;

        // The weights are percentages; what they leave of 100 goes to no school of note.
        var draw = CommonTool.Random(0, 100);
        foreach (var (schoolLevel, weight) in band.up_school)
        {
            if (draw < weight)
            {
                UpInfos.Increase(schoolLevel, 1);
                return;
            }

            draw -= weight;
        }
    }

    private DepartCalc3 Quality() => QualtConf() ?? throw new InvalidOperationException("The table depart_calc3 is empty.");

    private float Percent(int students) => count == 0 ? 0 : students * 100f / count;
}
