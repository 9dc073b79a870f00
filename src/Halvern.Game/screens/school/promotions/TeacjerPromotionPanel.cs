namespace Halvern;

// UNBUILT
public sealed class TeacjerPromotionPanel : FormControl
{
    public void InitUI(OrderedDictionary<int, OrderedDictionary<int, int>> dict)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
