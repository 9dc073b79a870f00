namespace Halvern;

/// <summary>The lifts of what stands above the windows and the tutorial, which counts its own up from 100.</summary>
public static class Layers
{
    public const int Hint = 1_000_000;
    public const int Typing = Hint + 1;
    public const int Dialog = Typing + 1;
    public const int Toast = Dialog + 1;

    /// <summary>The agreement gate: nothing may be used before it is answered.</summary>
    public const int Gate = Toast + 1;
}
