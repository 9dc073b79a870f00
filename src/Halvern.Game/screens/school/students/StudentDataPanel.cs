namespace Halvern;

// UNBUILT
public sealed class StudentDataPanel : FormControl
{
    public void InitUI(StudentData nStudentData)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
