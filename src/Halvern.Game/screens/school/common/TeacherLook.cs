namespace Halvern;

/// <summary>Gives a teacher level the same emblem on every screen.</summary>
public static class TeacherLook
{
    private static readonly string[] Icons = ["notebook-pen", "presentation", "glasses"];

    public static void Show(this Medallion emblem, TeacherLevel level) => emblem.Show(
        level.npc == 1 ? "user-star" : Icons.ElementAtOrDefault(level.level - 1) ?? "presentation",
        level.npc == 1 ? Tone.Accent : Tone.Primary);
}
