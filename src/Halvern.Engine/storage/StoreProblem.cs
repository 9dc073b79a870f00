namespace Halvern.Engine;

/// <summary>What can be wrong with the preference store, each a thing to tell the player.</summary>
public enum StoreProblem
{
    None,

    /// <summary>The last save did not reach the disk. Its changes are kept for the next one.</summary>
    WriteFailed,

    /// <summary>The file was damaged; it was set aside and a new one begun with what could still be read.</summary>
    Damaged,

    /// <summary>The folder cannot be written. What could be read is loaded, and nothing will be saved.</summary>
    ReadOnly,

    /// <summary>Another copy of the game is using the folder. Nothing is loaded or saved.</summary>
    InUse,
}
