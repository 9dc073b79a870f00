namespace Halvern.Playtest;

/// <summary>Why a bot wants something, the most pressing reason first.</summary>
public enum Urge
{
    /// <summary>Going without costs money: beds, teachers, a tenant.</summary>
    Need,

    /// <summary>A new college, or what the school's next level asks for: both bring in more students.</summary>
    Growth,

    /// <summary>The next level of a college asks for it.</summary>
    Goal,

    /// <summary>It makes the school better.</summary>
    Extra,
}
