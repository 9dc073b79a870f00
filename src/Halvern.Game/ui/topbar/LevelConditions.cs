namespace Halvern;

/// <summary>The dialog that tells what the next level of the school or of a college asks for.</summary>
public static class LevelConditions
{
    /// <param name="heading">Asked for only when there is a next level to name.</param>
    /// <param name="conditions">None at the highest level.</param>
    public static void Show(
        Func<string> heading,
        IEnumerable<CondObject>? conditions,
        Func<CondObject, int> valueOf,
        itemBtn.ClickEvents? closed = null)
    {
        string body = conditions == null ? Texts.Show("maxLevelDesc") : Texts.Inked(Theme.Goal, heading());
        Column? lines = conditions == null ? null : new(conditions.Select((it, i) => Line(i + 1, it, valueOf(it)))) { Gap = 8 };
        TipsPanel.nInstace.ShowOnePanel(Texts.Show("GradeDesc"), body, closed);
        TipsPanel.nInstace.Illustrate("award", Tone.Accent, lines);
    }

    /// <summary>One numbered condition and how far it has come; red while it is not met.</summary>
    private static ListRow Line(int number, CondObject condition, int value)
    {
        bool met = value >= condition.lmt_value;
        Label text = Kit.Paragraph($"{number}: {condition.desc}").Named(met ? "Met" : "Unmet");
        text.Ink = met ? Theme.Text : Theme.Unmet;
        var progress = new Meter(met ? Theme.Gain : Theme.Gold) { Width = 256, Figure = { Width = null, MinWidth = 88 } };
        progress.Show(met ? 1 : (float)value / condition.lmt_value, $"{Texts.Amount(value)}/{Texts.Amount(condition.lmt_value)}");
        Icon mark = new Icon(met ? "circle-check" : "circle", 28).Inked(met ? Theme.Gain : Theme.Muted);
        return new ListRow(mark, text.Grows(), progress) { Gap = 16, Padding = new Edges(20, 10) };
    }
}
