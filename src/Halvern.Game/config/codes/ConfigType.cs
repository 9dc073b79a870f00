namespace Halvern;

/// <summary>The result codes of player actions and the numbering of the campus map.</summary>
public static partial class ConfigType
{
    /// <summary>The result of checking a player action. A member's name is the message that the player sees.</summary>
    public enum ErrorCode
    {
        正确 = 0, // success
        已最高等级 = 1, // already at the highest level
        货币不够 = 2, // not enough money
        不能升级 = 3, // cannot be upgraded
        已经创建了 = 4, // already created
        没有该配置 = 5, // no such configuration
        不能扩容 = 6, // cannot be expanded
        不能主动创建 = 7, // cannot be created by the player
        不能开设 = 8, // cannot be opened
        不能继续 = 9, // cannot continue
        已经开始了 = 10, // already started
        等级不够 = 11, // level too low
        没有到时间 = 12, // its date has not come
        数量不够 = 13, // not enough of it
        没有该数据 = 14, // no such data
        达到上限 = 15, // limit reached
        扩建数量不对 = 16, // wrong expansion amount
    }

    /// <summary>The sites of the campus map; 10 to 19 are for colleges.</summary>
    public enum BuildMapID
    {
        食堂 = 1, // canteen
        宿舍 = 2, // dormitory
        图书馆 = 3, // library
        体育馆 = 4, // stadium
        行政楼 = 5, // administration building
        服务中心 = 6, // service centre
        社团中心 = 7, // club centre
        陈列馆 = 8, // exhibition hall
        校长雕像 = 9, // principal's statue
        学院建筑1 = 10,
        学院建筑2 = 11,
        学院建筑3 = 12,
        学院建筑4 = 13,
        学院建筑5 = 14,
        学院建筑6 = 15,
        学院建筑7 = 16,
        学院建筑8 = 17,
        学院建筑9 = 18,
        学院建筑10 = 19,
    }
}
