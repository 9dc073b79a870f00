/*
 * Charges a college for new teachers and keeps the list of headhunted candidates it can hire from.
 * A campaign takes two calls: DoRecruit takes the money, then RecruitStat adds the unnamed
 * teachers without charging again. RecruitNpc does both for a candidate, moving them from the list
 * to the staff. RandomNpcs fills the list at creation and again on each DoRefresh, and Flag tells
 * whether the ordinary refresh is still open.
 */
using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>A college's recruitment office: paid campaigns for unnamed teachers, and a list of headhunted candidates.</summary>
public sealed class RecruitMgr(SchoolData school, string key, CollegeData colg) : StorageGroup(school, key)
{
    private const int NoSkill = -1;

    public CollegeData Colg { get; } = colg;

    /// <summary>1 while this month's ordinary refresh is unused.</summary>
    public StorageInt Flag { get; } = new(school, key + "_flag");

    /// <summary>The candidates.</summary>
    public TeacherNpcs Npcs { get; } = new(school, key + "_npcs", colg);

    /// <summary>
    /// The negative cost has two effects: at -3, a wage of 5000 gives a Price of 15000, while
    /// DoRecruit clamps the cost to 0.
    /// </summary>
    private static RecruitKind Headhunt => Tables.RecruitKinds[(int)RecruitType.Headhunt];

    public override void MonthHandle() => Flag.Value = 1;

    public override void Load()
    {
        Flag.Init();
        Npcs.Init();
    }

    public override void Create()
    {
        Flag.Init(1);
        Npcs.Init();
        RandomNpcs(false);
    }

    /// <summary>Pays for a campaign through one of the <see cref="RecruitType"/> channels.</summary>
    public ErrorCode DoRecruit(int kind) => Pay(Math.Max(0, Tables.RecruitKinds[kind].cost));

    /// <summary>Hires unnamed teachers from a campaign that is already paid for.</summary>
    public ErrorCode RecruitStat(int level, int count)
    {
        Colg.TeacherMgr.Stat.Append(level, count);
        AnnounceHire();
        return ErrorCode.正确;
    }

    /// <summary>What hiring a candidate costs. The channel's cost is minus the number of monthly wages.</summary>
    public static long Price(TeacherNpc candidate) => -(long)candidate.Wage * Headhunt.cost;

    /// <summary>Hires a candidate.</summary>
    public ErrorCode RecruitNpc(int id)
    {
        if (Npcs.GetData(id) is not { } candidate)
        {
            return ErrorCode.没有该数据;
        }

        var code = Pay(Price(candidate));
        if (code == ErrorCode.正确)
        {
            Colg.TeacherMgr.Npcs.AppendNpc(candidate);
            // Must use the id passed in: AppendNpc has just overwritten candidate.Ident with the
            // staff list's next number.
            Npcs.RemoveNpc(id);
            AnnounceHire();
        }

        return code;
    }

    /// <summary>
    /// DoRefresh does not test this itself, so a caller that wants the monthly limit must ask
    /// first.
    /// </summary>
    public bool CanRefresh() => Flag.Value != 0;

    /// <summary>Replaces the candidates; a <paramref name="bonus"/> list has better abilities and skills.</summary>
    public void DoRefresh(bool bonus)
    {
        Flag.Value = 0;
        // Also restarts the idents at 1, so an id kept from the old list may now name a different
        // candidate.
        Npcs.Reset();
        RandomNpcs(bonus);
    }

    public void RandomNpcs(bool bonus)
    {
        for (var i = 0; i < Headhunt.npc; i++)
        {
            var name = RandomName();
            var row = Tables.TeacherLevels[Headhunt.level[CommonTool.Random(0, Headhunt.level.Count)]];
            Npcs.AppendNpc(new TeacherNpc(Root)
            {
                Name = name,
                Level = row.level,
                Skill = RandomSkill(bonus),
                Wage = RandomWage(row.level),
                Point = bonus
                    ? CommonTool.Random(row.amin_point, row.amax_point + 1)
                    : CommonTool.Random(row.min_point, row.max_point + 1),
                Birth = RandomBirth(row),
            });
        }
    }

    public string RandomName()
    {
        var names = Tables.TeacherNames;
        return names.Count == 0 ? "" : names[CommonTool.Random(0, names.Count)].name;
    }

    /// <summary>
    /// A level without wage ranges gets its standard wage; otherwise that wage is scaled by a ratio
    /// drawn from the range for the college's current level, dropping any fraction.
    /// </summary>
    public int RandomWage(int level)
    {
        var wage = Tables.TeacherLevels[level].wage;
        if (!Tables.TeacherWages.TryGetValue(level, out var byCollegeLevel))
        {
            return wage;
        }

        var range = byCollegeLevel[Colg.Attr.Level.Value];
        return (int)(wage * CommonTool.Random(range.min_ratio, range.max_ratio));
    }

    /// <summary>
    /// Gives NoSkill both when the college has no skill pool and when the draw picks nothing.
    /// </summary>
    public int RandomSkill(bool bonus) =>
        Tables.TeacherSkill2s.TryGetValue(Colg.Ident, out var skills)
            ? WeightedDraw.Pick(skills, skill => bonus ? skill.aweight : skill.weight)?.id ?? NoSkill
            : NoSkill;

    /// <summary>
    /// The + 1 lets max_age itself be drawn: in 2030, ages 30 to 40 give births from 1990 to 2000.
    /// </summary>
    internal int RandomBirth(TeacherLevel row) => Root.TimeMgr.CurrentYear - CommonTool.Random(row.min_age, row.max_age + 1);

    /// <summary>
    /// Takes the money only when CheckPrice accepts the price; any other code goes back to the
    /// caller with the balance untouched.
    /// </summary>
    private ErrorCode Pay(long price)
    {
        var code = Root.CheckPrice(price);
        if (code == ErrorCode.正确)
        {
            Root.Attr.Money.Change(-price);
        }

        return code;
    }

    private void AnnounceHire()
    {
        Root.DoTeacherChange();
        Root.DoMoneyWarning();
    }
}
