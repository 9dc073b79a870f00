using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

/// <summary>Schools in term whose master buildings all stand, for the tests of facilities and ventures.</summary>
internal static class CampusRig
{
    private const string MasterBuildings =
        "{'id':201,'have':1}, {'id':202,'have':1}, {'id':203,'have':1}, {'id':204,'have':1}, {'id':241,'have':1}, "
        + "{'id':242,'have':1}";

    public static ModelRig InTerm(params (string Name, string Json)[] tables)
    {
        var rig = new ModelRig(
        [
            ("build_item", $"[{MasterBuildings}, {{'id':101}}]"),
            ("college_item", "[{'id':101}]"),
            ("teacher_level", "[{'level':1}]"),
            ("recruit_kind", "[{'kind':3}]"),
            ("student_kind", "[{'kind':1,'grade':1}]"),
            ("student_grade", "[{'kind':1,'grade':1}]"),
            .. tables,
        ]);
        rig.School.Attr.Teach = 1;
        return rig;
    }

    /// <summary>Founds a college with these people. It has no tables to teach by, so play no term days afterwards.</summary>
    public static void Populate(this ModelRig rig, int students, int teachers)
    {
        rig.School.CollegeMgr.DoBuild(10, 101);
        var college = rig.School.CollegeMgr.Datas[101];
        college.StudentMgr.NewGrade(1).SetInfos([new(1, students)], 0);
        college.StudentMgr.CalcCount();
        college.TeacherMgr.Stat.Update(1, teachers);
        college.TeacherMgr.CalcCount();
    }

    public static void Apply(this IEventPort port, int attribute, OperateType operate, int value) =>
        port.AddEffect(attribute, (int)operate, value);
}
