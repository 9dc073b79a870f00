/*
 * Lays out a small window that carries the panel's name and can be closed.
 */
namespace Halvern;

// UNBUILT
public sealed class GameListPanel : FormControl
{
    public void InitUI()
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
