namespace Halvern;

/// <summary>Makes its content swell and shrink without end.</summary>
public sealed class ScaleAnimate : Component, IUpdatable
{
    private bool _direct_flag = true;

    public bool OpenState { get; set; } = true;

    public float MinimumSize { get; init; } = 0.8f;

    public float MaximumSize { get; init; } = 1.2f;

    /// <summary>The change of scale in a second.</summary>
    public float AnimateSpeed { get; init; } = 0.2f;

    public void Update(float seconds)
    {
        if (OpenState)
        {
            float size = Scale + ((_direct_flag ? AnimateSpeed : -AnimateSpeed) * seconds);
            Scale = Math.Clamp(size, MinimumSize, MaximumSize);
            _direct_flag ^= Scale != size;
        }
    }
}
