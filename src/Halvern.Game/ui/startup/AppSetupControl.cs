namespace Halvern;

/// <summary>Sets the frame rate and keeps the screen awake. The engine has no reporting of its own to switch off.</summary>
public sealed class AppSetupControl : Component
{
    public int FrameRate { get; init; } = 30;

    protected override void OnCreate()
    {
        App.Current.FrameRate = FrameRate;
        App.Current.KeepScreenAwake = true;
    }
}
