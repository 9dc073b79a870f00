namespace Halvern;

/// <summary>The system's side of <see cref="DialogController"/>. A desktop has no such dialog, so the game draws it.</summary>
public static class DialogNative
{
    private static WindowFrame? shown;

    /// <summary>Shows the dialog in place of an earlier one. The left button answers "0" and the right one "1".</summary>
    public static void ShowDialog(string message, string leftButton, string rightButton)
    {
        shown?.Destroy();
        shown = new WindowFrame(Texts.Show("TipsDesc"), WindowSize.Small, close: null)
        {
            Name = nameof(DialogNative),
            Lift = Layers.Dialog,
            Body = [Kit.Scroll(Kit.Paragraph(message).With(text => text.Plain = true))],
            Footer =
            [
                Kit.Secondary(click: () => Answer("0")).Named("LeftBtn").With(button => button.Text = leftButton),
                Kit.Primary(click: () => Answer("1")).Named("RightBtn").With(button => button.Text = rightButton),
            ],
        };
        App.Current.KeepAcrossScenes(shown);
    }

    /// <summary>There is no store to rate the game in, so this shows nothing.</summary>
    public static void ShowRateUsPopUP(string title, string message, string rate, string remind, string declined)
    {
    }

    private static void Answer(string buttonIndex)
    {
        shown?.Destroy();
        shown = null;
        (App.Current.Find(DialogController.DialogName) as DialogController)?.OnDialogPopUpCallBack(buttonIndex);
    }
}
