namespace Halvern.Conf;

/// <summary>The target of a random thing's condition or effect.</summary>
public enum ValueType
{
    学校 = 0, // school
    学院 = 1, // college
    食堂 = 2, // canteen
    宿舍 = 3, // dormitory
    图书馆 = 4, // library
    体育馆 = 5, // stadium
    服务 = 6, // service office
    社团 = 7, // club
    后勤 = 8, // logistics
    合作 = 9, // partner
}
