namespace Halvern;

/// <summary>Gives a performance level the same colour and node name on every screen.</summary>
public static class StudentLook
{
    private static readonly string[] LineNames = ["eT", "dT", "cT", "bT", "aT", "sT"];

    public static string LineName(StudentLevel level) => LineNames.ElementAtOrDefault(level.level - 1) ?? "";

    public static SKColor ColorOf(StudentLevel level) => level.level switch
    {
        >= 5 => Theme.Gold,
        >= 3 => Theme.Jade,
        _ => Theme.Muted,
    };
}
