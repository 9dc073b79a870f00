namespace Halvern.Event;

/// <summary>Sees a degree's graduates off and leads to where they went.</summary>
public abstract class DepartHandler(StageManager stage, StudentType degree) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Announce("graduate", Content(Colleges.GetDepartGrade((int)degree), Colleges.GetDepartCount((int)degree)), ShowDetails);

    private void ShowDetails()
    {
        _main_info.DoStudentChange();
        Screens.ShowGraduationPanel(true, (int)degree, Finish);
    }
}
