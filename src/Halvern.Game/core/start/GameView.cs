namespace Halvern;

/// <summary>What the main scene shows.</summary>
public enum GameView
{
    Start,

    /// <summary>The stage, continuing a slot.</summary>
    Stage1,

    /// <summary>The stage, with a new school.</summary>
    Stage2,
}
