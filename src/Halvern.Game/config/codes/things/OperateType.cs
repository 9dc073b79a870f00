namespace Halvern.Conf;

/// <summary>How a random thing's effect changes a value.</summary>
public enum OperateType
{
    加 = 1, // add
    减 = 2, // subtract
    乘 = 3, // multiply
    除 = 4, // divide
    等于 = 5, // set
    升级 = 6, // upgrade
    扩容 = 7, // expand
}
