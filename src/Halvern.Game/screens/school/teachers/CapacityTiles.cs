namespace Halvern;

/// <summary>For each degree, the largest grade beside the most that the college's teachers can take in one grade.</summary>
public sealed class CapacityTiles() : Rows<FigureTile>(() => new FigureTile("graduation-cap"), columns: 3)
{
    public void Show(CollegeData college) => Fill(ConfManager.Instance.StudentKinds.Values, (tile, degree) =>
    {
        int largest = college.StudentMgr.InGrades(degree.kind).Select(cohort => cohort.GetCount()).DefaultIfEmpty().Max();
        int most = college.TeacherMgr.MaxTeach(degree.kind);
        tile.Stat.Show(Texts.Format("TeacherCapacity", degree.name), $"{largest} / {most}");
        tile.Stat.Figure.Ink = largest > most ? Theme.Loss : null;
    });
}
