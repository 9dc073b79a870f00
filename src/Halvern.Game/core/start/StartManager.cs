namespace Halvern;

/// <summary>The start view.</summary>
public sealed class StartManager : Component
{
    public void Init()
    {
    }
}
