/*
 * Builds one college from its child storages and combines what they report. Create and Load both
 * run InitChildren; Load then hands the patents of finished projects back to PatentMgr. When Build
 * reports the Normal state, OnStateChange sees to the starting staff and then announces the
 * college through Root. Scores and totals are worked out from the children on each read, so
 * nothing has to be kept in step with them.
 */
using System.Globalization;

namespace Halvern.Data;

/// <summary>One college: the owner of its buildings, subjects, people and research. It has no record of its own.</summary>
public sealed partial class CollegeData : StorageGroup
{
    public CollegeData(SchoolData school, string key, int ident)
        : base(school, key)
    {
        // The order of construction is the order in which the calendar calls them.
        Attr = new CollegeAttr(school, key + "_attr", ident);
        // Each child has its own suffix, so no two share a storage key; a changed suffix would no
        // longer match data saved under the old one.
        Build = new StorageBuild(school, key + "_bud", ident);
        Article = new StorageDict(school, key + "_art");
        Awards = new StorageDict(school, key + "_awa");
        EnrollMgr = new EnrollMgr(school, key + "_enr", this);
        CbuildMgr = new CbuildMgr(school, key + "_cbu", this);
        PatentMgr = new PatentMgr(school, key + "_pat", this);
        ElectivMgr = new ElectivMgr(school, key + "_ele", this);
        SubjectMgr = new SubjectMgr(school, key + "_sub", this);
        ProjectMgr = new ProjectMgr(school, key + "_pro", this);
        RecruitMgr = new RecruitMgr(school, key + "_rec", this);
        StudentMgr = new StudentMgr(school, key + "_stu", this);
        TeacherMgr = new TeacherMgr(school, key + "_tch", this);
        CombineMgr = new CombineMgr(school, key + "_com", this);
        // Subscribed last, since the handler reaches into TeacherMgr, which must exist by then.
        Build.OnStateChange += OnStateChange;
    }

    public CollegeAttr Attr { get; }

    /// <summary>The construction countdown.</summary>
    public StorageBuild Build { get; }

    /// <summary>Article level to number published.</summary>
    public StorageDict Article { get; }

    /// <summary>Award id to times won.</summary>
    public StorageDict Awards { get; }

    public EnrollMgr EnrollMgr { get; }

    public CbuildMgr CbuildMgr { get; }

    public PatentMgr PatentMgr { get; }

    public ElectivMgr ElectivMgr { get; }

    public SubjectMgr SubjectMgr { get; }

    public ProjectMgr ProjectMgr { get; }

    public RecruitMgr RecruitMgr { get; }

    public StudentMgr StudentMgr { get; }

    public TeacherMgr TeacherMgr { get; }

    public CombineMgr CombineMgr { get; }

    public int Ident => Attr.Ident;

    /// <summary>The college's row in the college table.</summary>
    public CollegeItem Item => Tables.CollegeItems[Ident];

    public int Score => ArticleScore + AwardsScore + CbuildMgr.Score + PatentMgr.Score + ElectivMgr.Score
        + SubjectMgr.Score + ProjectMgr.Score + TeacherMgr.Score;

    public int ArticleScore => Article.Datas.Sum(entry => entry.Value * Tables.ArticleLevels[entry.Key].score);

    /// <summary>
    /// Goes from award id to level, then to that level's score: 2 wins at a level worth 5 add 10.
    /// </summary>
    public int AwardsScore =>
        Awards.Datas.Sum(entry => entry.Value * Tables.AwardsLevels[Tables.AwardsItem1s[entry.Key].level].score);

    public override void Create() => InitChildren();

    public override void Load()
    {
        InitChildren();
        // Needs the children initialised, because it reads the finished projects and writes to the
        // patents.
        RestorePatents();
    }

    /// <summary>The campus slot the college stands on, or -1.</summary>
    public int GetMap() =>
        Root.CollegeMgr.Map.Datas.Where(entry => entry.Value == Ident).Select(entry => entry.Key).FirstOrDefault(-1);

    public long KeepCost() => CbuildMgr.KeepCost();

    public int TotalArticle() => Article.Datas.Values.Sum();

    public int TotalPatent() => PatentMgr.Datas.Values.Sum(patents => patents.Count);

    public int TotalAwards() => Awards.Datas.Values.Sum();

    public void OnStateChange(BuildState state)
    {
        if (state == BuildState.Normal)
        {
            // Staffing precedes the announcement, so whoever reacts to it already finds the
            // teachers.
            InitTeacher();
            Root.DoCollegeBuild(Ident);
        }
    }

    /// <summary>Gives a college that has no teachers yet its starting staff.</summary>
    public void InitTeacher()
    {
        // Keeps existing staff from being reset if the state comes to Normal again.
        if (TeacherMgr.GetCount() > 0)
        {
            return;
        }

        var unnamed = new OrderedDictionary<int, int>();
        foreach (var row in Tables.TeacherLevels.Values.Where(row => row.init_count != 0))
        {
            // A level with npc above 0 gets individual teachers at once; another is only a head
            // count, so level 3 with init_count 5 becomes unnamed[3] = 5.
            if (row.npc > 0)
            {
                TeacherMgr.Npcs.CreateNpcs(row.level, row.init_count);
            }
            else
            {
                unnamed[row.level] = row.init_count;
            }
        }

        TeacherMgr.Stat.Reset(unnamed);
        Root.DoTeacherChange();
    }

    /// <summary>A show text with the college's name filled in.</summary>
    internal string Describe(string showKey) =>
        string.Format(CultureInfo.InvariantCulture, ConfManager.GetShowDesc(showKey), Item.name);

    private void InitChildren()
    {
        // Attr goes first, because new electives and subjects read the college's ident or level
        // from it.
        Attr.Init();
        Build.Init();
        Article.Init();
        Awards.Init();
        EnrollMgr.Init();
        CbuildMgr.Init();
        PatentMgr.Init();
        ElectivMgr.Init();
        SubjectMgr.Init();
        ProjectMgr.Init();
        RecruitMgr.Init();
        StudentMgr.Init();
        TeacherMgr.Init();
        CombineMgr.Init();
    }

    /// <summary>Gives back any patent of a finished project that the save lacks.</summary>
    private void RestorePatents()
    {
        foreach (var project in ProjectMgr.Finished())
        {
            // An award key is the award type times 100 plus a PatentMgr key: 302 splits into 3 and
            // 2, and passes only if 专利 has the value 3.
            foreach (var code in project.Item.award.Keys.Where(code => code / 100 == (int)ProjectAward.专利))
            {
                // Reached for finished projects on every load, without a comparison here against
                // patents already held; a key for which GetData returns null is skipped.
                PatentMgr.GetData(code % 100)?.Append(project.Ident, project.Otime);
            }
        }
    }
}
