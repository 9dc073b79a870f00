namespace Halvern.Playtest;

/// <summary>Every show text that the code asks for exists, with no placeholder that the code leaves unfilled.</summary>
internal sealed class ShowTextRules(ContentSet content, IReadOnlyList<KeyUse> uses) : Rules(content)
{
    /// <summary>Keys that are built at run time, or formatted far from where they are fetched.</summary>
    private static readonly Dictionary<string, int> Indirect = new()
    {
        ["ProjectPause1"] = 0,
        ["ProjectPause2"] = 0,
        ["ProjectPause3"] = 0,
        ["FormAutoClose"] = 1,
        ["MoneyWarnDesc"] = 1,
        ["CollegeUpgDesc"] = 2,
        ["IntroductionDesc"] = 3,
        ["TimeDesc"] = 3,
        ["TimeDesc1"] = 0,
        ["TimeDesc2"] = 0,
        ["TimeDesc3"] = 1,
        ["TimeDesc4"] = 3,
        ["Tipsdesc23"] = 3,
        ["Tipsdesc24"] = 1,
    };

    public override void Check()
    {
        ILookup<string, ContentRow> rows = Rows("show_info").ToLookup(row => row.Text("key"));
        Rows("show_info").ForEach(row => Fills(row, "value", Indirect.GetValueOrDefault(row.Text("key"), int.MaxValue)));
        foreach (KeyUse use in uses.Where(use => use.Table == "show_info"))
        {
            Require(rows.Contains(use.Key), "show_info", "key", $"no row for {use.Key} ({use.Place})");
            foreach (ContentRow row in rows[use.Key])
            {
                Fills(row, "value", use.Arguments ?? int.MaxValue, use.Place);
            }
        }

        foreach (int reason in Span(1, 3))
        {
            Require(rows.Contains("ProjectPause" + reason), "show_info", "key", $"no row for ProjectPause{reason}");
        }
    }
}
