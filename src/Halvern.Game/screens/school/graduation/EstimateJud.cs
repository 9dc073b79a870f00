namespace Halvern;

/// <summary>One trial of a cohort's graduation. The rates are in percent.</summary>
public sealed record EstimateJud(int work_count, int up_count, int avg_wage, float nfree_rate, float work_rate, float up_rate)
{
    public static EstimateJud Draw(StudentData cohort)
    {
        cohort.Predict(
            out int working, out int studying, out int wage, out float placedRate, out float workRate, out float upRate);
        return new EstimateJud(working, studying, wage, placedRate, workRate, upRate);
    }
}
