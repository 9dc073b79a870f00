namespace Halvern.Conf;

/// <summary>What a level-up condition measures; 100 to 117 are a college's.</summary>
public enum CondType
{
    学院等级 = 100, // college level
    学院教师 = 101, // college teachers
    学院文章 = 102, // articles
    学院专利 = 103, // patents
    学院奖项 = 104, // awards
    学院设施 = 105, // college buildings
    学院选修 = 106, // electives
    累计毕业 = 107, // graduates in total
    累计升学 = 108, // further study in total
    累计留学 = 109, // study abroad in total
    学院科研 = 110, // research projects
    学院专业 = 111, // subjects
    平均就业率 = 112, // average employment rate
    平均升学率 = 113, // average further-study rate
    平均平均工资 = 114, // average of the average wages
    连续就业率 = 115, // employment rate in a row
    连续升学率 = 116, // further-study rate in a row
    连续平均工资 = 117, // average wage in a row
    食堂等级 = 200, // canteen level
    宿舍等级 = 300, // dormitory level
    图书馆等级 = 400, // library level
    体育馆等级 = 500, // stadium level
    服务等级 = 600, // service office level
    社团等级 = 700, // club level
    后勤等级 = 800, // logistics level
    合作数据 = 900, // partner data
}
