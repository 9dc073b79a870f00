namespace Halvern;

// UNBUILT
public sealed class DetailsPanel : FormControl
{
    public void InitUI(int studentType)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
