/*
 * Completes the shared card with progress, money and a single button whose role follows the
 * project's state.
 */
namespace Halvern;

/// <summary>An unfinished project in its college's list, where it can be paused or continued.</summary>
public sealed class StartedProjectCard : ProjectCard
{
    private readonly ProjectProgress progress = new() { Width = 320 };
    private readonly itemBtn button = Kit.Secondary().Named("zzBtn");

    public StartedProjectCard()
        : base("descT") => AddRange([progress, Funds, button]);

    public void Show(ProjectData project, itemBtn.ClickEvents pause, itemBtn.ClickEvents resume)
    {
        bool running = project.State == ProjectState.Going;
        ShowItem(project.Item);
        progress.Show(project);
        // Shows the project's Rest, where the offered card shows the item's fund.
        Funds.Value = Texts.Amount(project.Rest);
        // Skin, text and handler switch together: a running project offers pause, any other state
        // offers resume.
        button.Skin = running ? Skins.Secondary : Skins.Offer;
        button.Text = Texts.Show(running ? "SuspensionDesc" : "ContiDesc");
        button.InitBtn(running ? pause : resume, project.Ident);
    }
}
