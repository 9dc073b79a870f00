/*
 * Offers the patent project found by college id and patent level, and acts on the player's choice.
 * Each choice ends in CloseHandler, which restarts the cooldown that PatentSellTrigger waits for;
 * donating or licensing changes the patent data first.
 */
namespace Halvern.Event;

/// <summary>A buyer wants a patent: the player refuses, donates it or licenses it.</summary>
public sealed class PatentSellHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        CollegeData college = Colleges.GetData(IntArg("colg_id"))!;
        PatentLevel level = Tables.PatentLevels[IntArg("patent_lv")];
        PatentData patents = college.PatentMgr.GetData(level.level)!;
        // Read once, so that the project shown is also the one that the click handlers donate or
        // license.
        int project = patents.Nrandom;
        // Without a project nothing is shown, and the cooldown stays as it was.
        if (project == -1)
        {
            return false;
        }

        string body = Content(
            NameOf(college.Item),
            level.name,
            NameOf(Tables.ProjectItem1s[project]),
            level.donate_repute,
            level.donate_cfeel,
            Texts.Amount(level.empower_fee));
        return Show(
            "patent",
            body,
            new Choice(Form.first, CloseHandler, Skins.Secondary),
            new Choice(Form.second, () => OnDonateClick(patents, project)),
            new Choice(Form.third, () => OnEmpowerClick(patents, project)));
    }

    private void OnDonateClick(PatentData data, int project_id)
    {
        data.Donate(project_id);
        CloseHandler();
    }

    private void OnEmpowerClick(PatentData data, int project_id)
    {
        data.Empower(project_id);
        CloseHandler();
    }

    private void CloseHandler()
    {
        _main_info.Patent.Value = TableDraw.BetweenConstants("PatentCDTime");
        Finish();
    }
}
