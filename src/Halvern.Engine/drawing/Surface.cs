namespace Halvern.Engine;

/// <summary>A rounded box behind a node: fill, border and soft shadow.</summary>
public sealed record Surface(SKColor Fill, float Radius = 0)
{
    /// <summary>A radius that rounds the short sides completely.</summary>
    public const float Pill = 1000;

    public SKColor Border { get; init; } = SKColors.Empty;

    public float BorderWidth { get; init; } = 2;

    /// <summary>How far the shadow spreads; 0 for none.</summary>
    public float Shadow { get; init; }
}
