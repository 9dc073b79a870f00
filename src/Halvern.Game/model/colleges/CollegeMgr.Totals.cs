/*
 * Answers school-wide questions by asking each college in Datas and adding up the replies, with no
 * caching and no check of the building state. A school without colleges gets 0. The overloads with
 * a kind, grade or level pass that filter down to the college's own manager, while GetStudentFeel
 * forms a weighted average instead of a sum.
 */
namespace Halvern.Data;

// Figures summed over all colleges, built or not.
public sealed partial class CollegeMgr
{
    /// <summary>Last month's patent licence income.</summary>
    public long GetLastshr() => Datas.Values.Sum(college => college.PatentMgr.GetLastshr());

    /// <summary>All teachers. Each dormitory's share of the effect sums asks for this or <see cref="GetStuCount()"/>.</summary>
    public int GetTchCount()
    {
        var total = 0;
        foreach (var college in Datas.Values)
        {
            // Throws OverflowException instead of wrapping round, as the LINQ Sum in the other
            // totals does.
            total = checked(total + college.TeacherMgr.GetCount());
        }

        return total;
    }

    public int GetTchCount(int level) => Datas.Values.Sum(college => college.TeacherMgr.GetCount(level));

    public long GetTchWage() => Datas.Values.Sum(college => college.TeacherMgr.GetWage());

    public long GetTchWage(int level) => Datas.Values.Sum(college => college.TeacherMgr.GetWage(level));

    public long GetStuFee() => Datas.Values.Sum(college => college.StudentMgr.GetFee());

    public int GetStuCount()
    {
        var total = 0;
        foreach (var college in Datas.Values)
        {
            total = checked(total + college.StudentMgr.GetCount());
        }

        return total;
    }

    public int GetStuCount(int kind) => Datas.Values.Sum(college => college.StudentMgr.GetCount(kind));

    public int GetStuCount(int kind, int grade) => Datas.Values.Sum(college => college.StudentMgr.GetCount(kind, grade));

    public int GetStuCount(int kind, int grade, int level) =>
        Datas.Values.Sum(college => college.StudentMgr.GetCount(kind, grade, level));

    /// <summary>Students graduated so far.</summary>
    public int GetStuDcount() => Datas.Values.Sum(college => college.StudentMgr.GetDcount());

    public int TotalArticle() => Datas.Values.Sum(college => college.TotalArticle());

    public int TotalPatent() => Datas.Values.Sum(college => college.TotalPatent());

    public int TotalAwards() => Datas.Values.Sum(college => college.TotalAwards());

    /// <summary>The current students' view of the school, averaged by cohort size.</summary>
    public int GetStudentFeel()
    {
        var students = 0;
        var sum = 0f;
        foreach (var cohort in Datas.Values.SelectMany(college => college.StudentMgr.Studying()))
        {
            students += cohort.GetCount();
            // Weighting by head count: 30 students at 80 and 10 at 60 give 3000 / 40 = 75, not the
            // plain mean of 70.
            sum += cohort.Attr.Feel * cohort.GetCount();
        }

        // Without students the division would be 0 / 0, a NaN with no meaningful int; otherwise
        // the cast cuts off the fraction, so 75.9 becomes 75.
        return students == 0 ? 0 : (int)(sum / students);
    }
}
