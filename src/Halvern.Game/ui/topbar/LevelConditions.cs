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
        string body = conditions == null ? Texts.Show("maxLevelDesc") : Describe(heading(), conditions, valueOf);
        TipsPanel.nInstace.ShowOnePanel(Texts.Show("GradeDesc"), body, closed);
    }

    /// <summary>The heading, then one numbered line for each condition; those not yet met are red.</summary>
    private static string Describe(string heading, IEnumerable<CondObject> conditions, Func<CondObject, int> valueOf) =>
        $"<color=#E09749>{heading}</color>\n" + string.Concat(conditions.Select((condition, i) =>
        {
            string line = $"{i + 1}:{condition.desc}\n";
            return valueOf(condition) < condition.lmt_value ? $"<color=#F12D2D>{line}</color>" : line;
        }));
}
