namespace Halvern;

// UNBUILT
public sealed class CollegePanel : FormControl
{
    public void InitUI(int colgID)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
