/*
 * Shows itself for a cohort and lists its further study by school level, while closing is left to
 * the owner's callback.
 */
namespace Halvern;

/// <summary>The dialog that splits a cohort's further study by the level of the receiving school.</summary>
public sealed class FurtherStudyView : Component
{
    private readonly ItemList<ShareLine> xqItemParent = new(() => new ShareLine(), "GraduateSchoolsEmpty");
    private readonly Action close;

    public FurtherStudyView(Action close)
    {
        this.close = close;
        Name = "xqPanel";
        Active = false;
    }

    public void Show(StudentData cohort)
    {
        Active = true;
        // Levels missing from UpInfos are filtered out first, which keeps the lookup below from
        // throwing. Each bar is a share of UpCount, so 10 of 40 fills a quarter.
        xqItemParent.Fill(
            ConfManager.Instance.SchoolLevels.Values.Where(school => cohort.UpInfos.ContainsKey(school.level)),
            (line, school) => line.Show(school.name, cohort.UpInfos[school.level], cohort.UpCount));
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("GraduateSchoolsTitle"), WindowSize.Small, close)
    {
        Body = [Kit.Card(xqItemParent).Grows(), Kit.Note(Texts.Show("GraduateSchoolsNote"))],
    };
}
