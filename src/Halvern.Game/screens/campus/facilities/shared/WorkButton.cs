/*
 * A button with a caption and a second line for the days left. Offer, Busy and ShowUpgrade all end
 * in the private Show, which sets text, size and usability together, so nothing of an earlier
 * state lingers. ShowUpgrade chooses among them by the facility's state.
 */
namespace Halvern;

/// <summary>A button that starts paid work, and counts down its days while the work runs.</summary>
public sealed class WorkButton : itemBtn
{
    private readonly Label caption = new() { Name = "Text", TextAlign = Align.Center };
    private readonly Label timeT = new() { Name = "timeT", FontSize = Theme.NoteSize, TextAlign = Align.Center };

    public WorkButton()
    {
        Skin = Skins.Secondary;
        MinWidth = 144;
        MinHeight = Theme.ControlHeight;
        Padding = new Edges(12, 4);
        Add(Kit.Lines(caption, timeT));
    }

    public void Offer(string key, bool usable = true) => Show(key, "", usable);

    public void Busy(string key, int days) => Show(key, Texts.Format("TimeDesc3", days), usable: false);

    /// <summary>Offers the facility's upgrade, or says why there is none to be had now.</summary>
    public void ShowUpgrade(FacilityData facility, ClickEvents upgrade, string buildingKey = "BuildDesc")
    {
        // The click is bound before the state is looked at, so every branch below has to settle
        // whether the button can be used.
        InitBtn(upgrade, facility.Ident);
        if (facility.State is BuildState.Build or BuildState.Upgrade)
        {
            Busy(facility.State == BuildState.Build ? buildingKey : "UpgradingDesc", facility.Days);
        }
        else if (facility.LevelRow is { next_cost: < 0 } && facility.State == BuildState.Normal)
        {
            // A negative next_cost means that this level has no upgrade to sell; a cost of 0 does
            // not count and is offered below.
            Offer("UpgradeDesc1", usable: false);
        }
        else
        {
            // Any state left over other than Normal shows the usual caption on a disabled button.
            Offer("UpgradeDesc", facility.State == BuildState.Normal);
        }
    }

    private void Show(string key, string time, bool usable)
    {
        caption.Text = Texts.Show(key);
        timeT.Text = time;
        // One test drives both: a time text shows the second line and makes the caption bold. The
        // caption then shrinks to note size to leave room for that line.
        timeT.Active = caption.Bold = time != "";
        caption.FontSize = timeT.Active ? Theme.NoteSize : Theme.BodySize;
        Interactable = usable;
    }
}
