/*
 * Heads a facility row with its icon, name, level and description. The level is passed in and not
 * read from the facility, because FacilityRow may show 1 for something still under construction.
 */
namespace Halvern;

/// <summary>Says which facility a row or card is about: icon, name, level and description.</summary>
public sealed class FacilityHeading : Row
{
    private readonly Medallion emblem = new("landmark");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Badge djT = new(Tone.Level) { Name = "djT" };
    private readonly Label levelName = Kit.Caption().Inked(Theme.GoldDark);
    private readonly Label yxT = Kit.Note().Named("yxT");

    public FacilityHeading()
    {
        Gap = 20;
        AddRange([emblem, new Column(new Row(nameT, djT, levelName) { Gap = 12 }, yxT) { Gap = 4, Grow = 1 }]);
    }

    public void Show(FacilityData facility, int level, bool bracketed = false)
    {
        if (facility.Item is not { } kind)
        {
            // Without a kind there is nothing to name, and the heading keeps whatever it showed
            // before.
            return;
        }

        // Everything but first construction counts as standing, so a facility being upgraded keeps
        // its full colours.
        bool standing = facility.State != BuildState.Build;
        emblem.Show(FacilityLook.IconOf(kind), standing ? Tone.Primary : Tone.Neutral);
        nameT.Text = kind.name;
        djT.Show(Texts.Show("LevelDesc") + Texts.Number(level), standing ? Tone.Level : Tone.Neutral);
        levelName.Text = facility.LevelRow?.name ?? "";
        // Hides the level's name where it would merely repeat the kind's name beside it.
        levelName.Active = levelName.Text != kind.name;
        yxT.Text = bracketed ? $"({kind.desc})" : kind.desc;
    }
}
