/*
 * Adds the remaining funds and a pause or continue button to the row of a started project. Show
 * picks label, look and handler together from the project's state.
 */
namespace Halvern;

/// <summary>An unfinished project in its college's list, where it can be paused or continued.</summary>
public sealed class CollegeProjectRow : StartedProjectRow
{
    private readonly Stat funds = new("FundDesc") { Name = "fundsT", Width = 140 };
    private readonly itemBtn button = Kit.Secondary().Named("zzBtn");

    public CollegeProjectRow() => AddRange([funds, button]);

    public void Show(ProjectData project, itemBtn.ClickEvents pause, itemBtn.ClickEvents resume)
    {
        // Any state other than Going counts as paused here and offers to continue.
        bool running = project.State == ProjectState.Going;
        ShowProject(project);
        funds.Value = Texts.Amount(project.Rest);
        button.Skin = running ? Skins.Secondary : Skins.Primary;
        button.Text = Texts.Show(running ? "SuspensionDesc" : "ContiDesc");
        button.InitBtn(running ? pause : resume, project.Ident);
    }
}
