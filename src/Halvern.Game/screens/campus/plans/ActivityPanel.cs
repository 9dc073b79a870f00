namespace Halvern;

// UNBUILT
public sealed class ActivityPanel : FormControl
{
    public void InitUI()
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
