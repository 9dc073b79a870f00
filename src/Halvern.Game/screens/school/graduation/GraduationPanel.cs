namespace Halvern;

// UNBUILT
public sealed class GraduationPanel : FormControl
{
    public void InitUI(int studentType)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
