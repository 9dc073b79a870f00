namespace Halvern.Engine;

/// <summary>A component that wants a step in every frame while it is active.</summary>
public interface IUpdatable
{
    void Update(float seconds);
}
