namespace Halvern;

// UNBUILT
public sealed class EnrollmentPanel : FormControl
{
    public void InitUI(int nType)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
