namespace Halvern.Data;

/// <summary>What has become of a patent.</summary>
public enum PatentState
{
    /// <summary>Held and not yet used.</summary>
    None = 0,
    Donate = 1,

    /// <summary>Licensed.</summary>
    Empower = 2,

    /// <summary>Expired.</summary>
    Overdue = 3,
}
