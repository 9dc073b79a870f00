namespace Halvern;

/// <summary>Hides itself a while after each time it is shown.</summary>
public sealed class ObjectTimer : Component, IUpdatable
{
    private float _now_time;

    public float ShowTime { get; init; } = 2;

    public void Update(float seconds)
    {
        _now_time += seconds;
        if (_now_time > ShowTime)
        {
            _now_time = 0;
            Active = false;
        }
    }
}
