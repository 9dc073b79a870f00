namespace Halvern;

// UNBUILT
public sealed class SchoolDataPanel : FormControl
{
    public void InitUI()
    {
    }

    public void ShowTeachers()
    {
    }

    public void ShowStudents()
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
