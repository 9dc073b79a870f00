namespace Halvern.Event;

/// <summary>News from inside a college, with a second button that carries the college's name and leads to its screen.</summary>
/// <param name="picture">Without one the college's building is shown.</param>
public abstract class CollegeNotice(StageManager stage, string? picture = null) : FormHandler(stage)
{
    /// <summary>Shows the form's body with the college's name first, then the subject's, then any further values.</summary>
    protected bool ShowAbout(int college, string subject, params object[] more) =>
        ShowFor(college, Content([NameOf(Tables.CollegeItems[college]), subject, .. more]));

    protected bool ShowFor(int college, string body) => Show(
        picture ?? CollegeBtns.ImageOf(college),
        body,
        new Choice(Form.first, Finish),
        new Choice(Tables.CollegeItems[college].name, () => OnWatchClick(college)));

    private void OnWatchClick(int id) => Screens.ShowCollegePanel(true, id, Finish);
}
