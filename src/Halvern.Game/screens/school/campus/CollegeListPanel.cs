/*
 * Lays out a small window titled with the panel's own Name.
 */
namespace Halvern;

// UNBUILT
public sealed class CollegeListPanel : FormControl
{
    public void InitUI(itemBtn btn)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
