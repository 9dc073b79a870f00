namespace Halvern.Playtest;

/// <summary>Answers event popups, and the screens they lead to, by clicks.</summary>
public static class EventPlay
{
    private const int MostClicks = 20;

    /// <summary>The ways out of a screen, from accepting what it proposes to just closing it.</summary>
    private static readonly string[] Exits = ["QSBtn", "YesBtn", "okBtn", "closeBtn"];

    /// <summary>The popup's buttons; none while it is closed.</summary>
    public static List<itemBtn> PopupButtons(this GameDriver game) => [.. game.FindAll("PopupItem").OfType<itemBtn>()];

    /// <summary>Takes the primary button of each popup and confirms each screen, until no window is open.</summary>
    public static void ClickThrough(this GameDriver game)
    {
        HashSet<Widget> tried = [];
        for (int clicks = 0; FormManager.Instance.CheckOpen(); clicks++)
        {
            Widget? next = game.Clickable<itemBtn>("onePanel/CloseBtn").FirstOrDefault()
                ?? Exits.SelectMany(game.Clickable<itemBtn>).FirstOrDefault(tried.Add)
                ?? game.Clickable<itemBtn>("PopupItem").OrderBy(button => button.Skin != Skins.Primary).FirstOrDefault();
            if (clicks == MostClicks)
            {
                throw new InvalidOperationException($"No way out of {string.Join(", ", FormManager.Instance.OpenForms)}.");
            }

            if (next != null)
            {
                game.Click(next);
            }

            game.Settle();
        }
    }

    /// <summary>Lets the clock run to a date (yyyymmdd), clicking through whatever comes up.</summary>
    public static void PlayUntil(this GameDriver game, int date)
    {
        TimeManager calendar = game.Stage.TimeMgr;
        while (calendar.CurrentTime < date)
        {
            int today = calendar.CurrentTime;
            if (!game.AdvanceUntil(() => calendar.CurrentTime != today || FormManager.Instance.CheckOpen()))
            {
                throw new InvalidOperationException($"The clock stands still on {today}.");
            }

            game.ClickThrough();
        }
    }
}
