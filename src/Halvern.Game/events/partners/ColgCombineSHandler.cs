/*
 * Shows the offer that ColgCombineTrigger posts as "univ_id", "colg_id" and "ratio". Both choices
 * go through Sign and then finish, so the offer cannot be declined here.
 */
namespace Halvern.Event;

/// <summary>A university offers a college a combined programme, for one year or for two.</summary>
public sealed class ColgCombineSHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Show(
        "partner",
        Content(NameOf(Tables.CooperaItem1s[IntArg("univ_id")]), NameOf(Tables.CollegeItems[IntArg("colg_id")]), IntArg("ratio")),
        new Choice(Form.first, OnOkClick, Skins.Secondary),
        new Choice(Form.second, OnAddClick, Skins.Primary));

    private void OnOkClick()
    {
        Sign(years: 1);
        Finish();
    }

    private void OnAddClick()
    {
        Sign(years: 2);
        Toast("CombineExtendDesc");
        Finish();
    }

    /// <summary>
    /// The term is passed in days: if OneYearDays were 360, two years would give 720.
    /// </summary>
    private void Sign(int years) => Colleges.GetData(IntArg("colg_id"))!.CombineMgr
        .AddCombine(IntArg("univ_id"), years * ConfManager.GetConstInt("OneYearDays"), IntArg("ratio"));
}
