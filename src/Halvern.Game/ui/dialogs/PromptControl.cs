/*
 * Holds one dialog that callers fill piece by piece and use again. Show hides the prompt line, so
 * SetPrompt must come after it; the title, content and buttons may be set before or after. Hide
 * empties the buttons for the next use, but leaves the title and content until they are
 * overwritten.
 */
namespace Halvern;

/// <summary>A prompt with up to three buttons. It shows texts as given, so it works before any table is loaded.</summary>
public sealed class PromptControl : Component
{
    public PromptControl()
    {
        Name = nameof(PromptControl);
        Active = false;
    }

    public Label TitleText { get; } = Kit.Title().Named(nameof(TitleText));

    public Label ContentText { get; } = Kit.Paragraph().Named(nameof(ContentText)).With(label => label.Plain = true);

    public Label PromptText { get; } = Kit.Note().Named(nameof(PromptText)).With(label => label.Plain = true).Hidden();

    public Button LeftButton { get; } = Kit.Secondary().Named(nameof(LeftButton)).Hidden();

    public Button MiddleButton { get; } = Kit.Secondary().Named(nameof(MiddleButton)).Hidden();

    public Button RightButton { get; } = Kit.Primary().Named(nameof(RightButton)).Hidden();

    /// <summary>
    /// The order in the footer, which is not that of the enum's numbers: Middle is 2 but stands
    /// second.
    /// </summary>
    private Button[] Buttons => [LeftButton, MiddleButton, RightButton];

    public void SetTitle(string info) => TitleText.Text = info;

    public void SetContent(string info) => ContentText.Text = info;

    public void SetPrompt(string info)
    {
        PromptText.Text = info;
        PromptText.Active = true;
    }

    /// <summary>Shows a button and adds <paramref name="call"/> to what it already does.</summary>
    public void SetButton(PromptButton button, string name, Action call)
    {
        // Any value other than Left or Right falls to the middle button.
        Button chosen = button switch { PromptButton.Left => LeftButton, PromptButton.Right => RightButton, _ => MiddleButton };
        chosen.Active = true;
        chosen.Text = name;
        // Set twice without a Hide between, a button shows the second name but runs both calls,
        // the first one first.
        chosen.Click += call;
    }

    public void Show()
    {
        Active = true;
        PromptText.Active = false;
    }

    public void Hide()
    {
        Active = PromptText.Active = false;
        foreach (Button button in Buttons)
        {
            button.Active = false;
            // SetButton only adds calls, so one left here would run again with the next prompt's.
            button.Click = null;
        }
    }

    protected override Node Layout() => new WindowFrame(TitleText, WindowSize.Medium, close: null)
    {
        Body = [Kit.Scroll(ContentText, PromptText)],
        Footer = Buttons,
    };
}
