namespace Halvern;

// UNBUILT
public sealed class StudentPromotionPanel : FormControl
{
    public void InitUI(OrderedDictionary<int, OrderedDictionary<int, int>> dict, int nType)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
