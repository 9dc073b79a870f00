/*
 * Shows one patent with its name, expiry and state, and two buttons to donate or license it. Show
 * looks everything up by the payload's project ID, so the payload must already name a project held
 * in Oprts.
 */
namespace Halvern;

/// <summary>One patent, which can be donated or licensed while it is unused.</summary>
public sealed class PatentRow : ListRow
{
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label expiry = Kit.Caption().Named("timeT");
    private readonly Stat status = new("TypeDesc") { Name = "typeT" };
    private readonly itemBtn donate = Kit.Secondary("PatentDonate").Named("patentBtn");
    private readonly itemBtn license = Kit.Offer("PatentLicense").Named("grantBtn");

    public PatentRow() =>
        AddRange([new Medallion("lightbulb", Tone.Accent), Kit.Lines(name, expiry).Grows(), status, donate, license]);

    public void Show(PatentData patents, PatentBack patent, itemBtn.ClickEvents donateClick, itemBtn.ClickEvents licenseClick)
    {
        // Oprts holds the state as a number; one that matches none of the three named states falls
        // to the last arm.
        var state = (PatentState)patents.Oprts[patent.projectID];
        (string key, Tone tone) = state switch
        {
            PatentState.None => ("grantDesc6", Tone.Accent),
            PatentState.Donate => ("grantDesc7", Tone.Primary),
            PatentState.Empower => ("grantDesc8", Tone.Gain),
            _ => ("grantDesc9", Tone.Neutral),
        };
        name.Text = ConfManager.Instance.ProjectItem1s[patent.projectID].name;
        expiry.Text = Texts.Labelled("grantDesc5", Texts.Date("TimeDesc", patents.Times[patent.projectID]));
        status.Value = Texts.Show(key);
        status.Figure.Ink = tone.Ink;
        // Both buttons vanish together once the patent has been used in either way.
        donate.Active = license.Active = state == PatentState.None;
        // Both buttons share one payload; the handler alone decides between donating and
        // licensing.
        donate.InitBtn(donateClick, patent);
        license.InitBtn(licenseClick, patent);
    }
}
