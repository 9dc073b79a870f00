namespace Halvern.Data;

/// <summary>How a random event reads and changes an entity. Each kind of entity numbers its own attributes.</summary>
public interface IEventPort
{
    /// <summary>The attribute's value; 0 for an attribute the entity does not have.</summary>
    int CondValue(int type);

    /// <summary>Changes the attribute by an <see cref="OperateType"/>; an unknown combination does nothing.</summary>
    void AddEffect(int type, int operate, int value);
}
