/*
 * Lists the colleges still open for founding and builds the chosen one on the site whose button
 * opened the list. InitUI must run first, since it stores the site in MapID for CreateBtn to use.
 * After a successful build the window closes and CollegeBtns redraws the sites.
 */
namespace Halvern;

/// <summary>Offers the colleges that can still be founded, for one empty site.</summary>
public sealed partial class CollegeListPanel : FormControl
{
    private const int CollegeKind = 1;

    public int MapID { get; private set; } = (int)ConfigType.BuildMapID.学院建筑1;

    public void InitUI(itemBtn collegeBtn)
    {
        CollegeMgr colleges = School.CollegeMgr;

        // The first college cannot be refused: the clock only starts with it.
        frame.CloseButton.Active = colleges.Datas.Count > 0;
        MapID = collegeBtn.Data<int>();
        itemParent.Fill(
            ConfManager.Instance.BuildItem2s[CollegeKind].Values
                .Where(item => item.open == 1 && !colleges.Datas.ContainsKey(item.id)),
            (card, item) =>
            {
                card.Show(item, colleges.CanBuild(item.id));
                card.openBtn.InitBtn(CreateBtn, new CreateBtnData(collegeBtn, item.id));
            });
    }

    public void CreateBtn(itemBtn btn)
    {
        // Read before DoBuild, which changes the count. Only the first college moves the guide on
        // a step and starts it at the new site.
        bool first = School.CollegeMgr.Datas.Count == 0;
        if (!School.CollegeMgr.DoBuild(MapID, btn.Data<CreateBtnData>().collegeID).Allowed())
        {
            return;
        }

        Tell.Toast("Result1Desc");
        Close();
        CollegeBtns.nInstace.InitBtn();
        if (first)
        {
            School.Guide.Value++;
            CollegeBtns.nInstace.StarGuid(MapID);
        }
    }
}
