namespace Halvern;

/// <summary>Hides itself a while after each time it is shown.</summary>
public sealed class ObjectTimer : Component
{
    private Job? hiding;

    public float ShowTime { get; init; } = 2;

    // A timer, not a step each frame, so that the program may sleep while it is shown.
    protected override void OnEnable() => hiding = Delay(ShowTime, () => Active = false);

    protected override void OnDisable() => hiding?.Cancel();
}
