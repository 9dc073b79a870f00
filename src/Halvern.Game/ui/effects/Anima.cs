/*
 * Floats a toast up and then hides it, and passes panel animations on to UIAnima.
 */
namespace Halvern;

/// <summary>The toast's float-up, and the panel animations under a second name.</summary>
public static class Anima
{
    private const float Rise = 200;
    private const float RiseTime = 2;

    public static void ShowAnima1(Node nTry, string id)
    {
        // A rise still running under this id would otherwise end by hiding the node just shown
        // again.
        Tween.Kill(id);
        Tween.Move(nTry, nTry.Offset with { Y = -Rise }, RiseTime).WithId(id).Then(() => nTry.Active = false);
    }

    public static void ShowPanelAnima(Node nPanel, Action? callFunc = null) => UIAnima.ShowPanelAnima(nPanel, callFunc);

    public static void HidPanelAnima(Node nPanel) => UIAnima.HidPanelAnima(nPanel);
}
