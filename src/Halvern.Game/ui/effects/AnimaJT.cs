namespace Halvern;

/// <summary>Holds the tutorial's pointer. It does not move it: nothing reads the two settings.</summary>
public sealed class AnimaJT : Component
{
    public float moveY { get; init; } = 60;

    public float moveSpeed { get; init; } = 1;
}
