namespace Halvern;

/// <summary>Gives a performance level the same colour on every screen.</summary>
public static class StudentLook
{
    public static SKColor ColorOf(StudentLevel level) => level.level switch
    {
        >= 5 => Theme.Gold,
        >= 3 => Theme.Jade,
        _ => Theme.Muted,
    };
}
