namespace Halvern;

/// <summary>Shorthands for telling the player something in passing.</summary>
public static class Tell
{
    /// <summary>Floats up the show text of a key, with its placeholders filled.</summary>
    public static void Toast(string key, params object?[] values) => PanelAnima.nInstace.ShowText1(Texts.Format(key, values));

    /// <summary>Shows a text under the usual title until it is dismissed.</summary>
    public static void Message(string body) => TipsPanel.nInstace.ShowOnePanel(Texts.Show("TipsDesc"), body);

    /// <summary>Asks a question; the button that accepts carries the payload.</summary>
    public static void Ask(string question, itemBtn.ClickEvents yes, object? payload = null) =>
        TipsPanel.nInstace.ShowTwoPanel(Texts.Show("TipsDesc"), question, yes, payload);
}
