/*
 * Carries the answer of a system dialog back to the code that asked. A static method makes a
 * controller with a known name and a callback, Replace makes it the current one, and the answer
 * arrives as text in one of the two callback methods. Each controller serves a single answer and
 * then destroys itself.
 */
using System.Globalization;

namespace Halvern;

/// <summary>Asks <see cref="DialogNative"/> for a dialog and waits, as a named node, for the answer sent to that name.</summary>
public sealed class DialogController : Component
{
    public const string DialogName = "IOSDialogPopUp";
    public const string ReviewName = "IOSRateUsPopUp";

    private string appleId = "";
    private OnPopupComplete? onPopupComplete;

    public delegate void OnPopupComplete(int result);

    public static DialogController? currentDialogController { get; private set; }

    /// <summary>Shows a two-button dialog. Only button 1, the right one, is reported.</summary>
    public static void ShowDialog(string message, string leftButton, string rightButton, OnPopupComplete? complete)
    {
        // The controller must be in place before the dialog is shown, because DialogNative looks
        // it up by name to deliver the answer.
        Replace(new DialogController { Name = DialogName, onPopupComplete = complete });
        DialogNative.ShowDialog(message, leftButton, rightButton);
    }

    /// <summary>Gets ready for the answer of a review popup; shows nothing itself.</summary>
    public static void ShowPingLun(string appId, OnPopupComplete? complete) =>
        Replace(new DialogController { Name = ReviewName, appleId = appId, onPopupComplete = complete });

    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        Log.Info("buttonIndex=" + buttonIndex);
        // The left button's "0" or unreadable text skips the callback but still ends the
        // controller.
        if (ButtonOf(buttonIndex) == 1)
        {
            onPopupComplete?.Invoke(1);
        }

        Destroy();
    }

    public void OnRatePopUpCallBack(string buttonIndex)
    {
        var button = ButtonOf(buttonIndex);
        // 0 and 2 open the store page and then report; 3 reports without opening it. Any other
        // answer does neither. The reported result is 0 in each case.
        if (button is 0 or 2)
        {
            Services.Browser.Open($"{BuildSettings.Current.StoreUrl}/cn/app/id{appleId}?action=write-review");
        }

        if (button is 0 or 2 or 3)
        {
            onPopupComplete?.Invoke(0);
        }

        Destroy();
    }

    protected override void OnDestroy()
    {
        // A replaced controller may be destroyed after its successor is stored; the comparison
        // keeps it from clearing the newer reference.
        if (currentDialogController == this)
        {
            currentDialogController = null;
        }
    }

    /// <summary>
    /// "1" gives 1, while "abc" or "40000", which is beyond a short, gives null and so matches no
    /// button.
    /// </summary>
    private static short? ButtonOf(string answer) =>
        short.TryParse(answer, CultureInfo.InvariantCulture, out var button) ? button : null;

    private static void Replace(DialogController controller)
    {
        currentDialogController?.Destroy();
        currentDialogController = controller;
        App.Current.KeepAcrossScenes(controller);
    }
}
