/*
 * Carries the build and upgrade steps for windows with one family of facilities. A click asks
 * through the Board, and the answer comes back to CreatBack or UpgradeBack, which refills the
 * window if the work started. Derived classes supply the Board and InitUI and may add a step in
 * OnBuildStarted.
 */
namespace Halvern;

/// <summary>The window of a campus building in which one family of facilities is built and upgraded.</summary>
public abstract class FacilityWindow<TRow> : FormControl
    where TRow : FacilityRow
{
    protected abstract FacilityBoard<TRow> Board { get; }

    public abstract void InitUI();

    public virtual void CreatBtn() => Board.ShowOffers(ClickCreat);

    public void ClickCreat(itemBtn btn) => Board.AskBuild(btn, CreatBack);

    public void CreatBack(itemBtn btn)
    {
        if (Board.TryBuild(btn))
        {
            OnBuildStarted();
            InitUI();
            // Stays last, since an override of OnBuildStarted may list the offers again, as
            // VenueWindow does.
            Board.HideOffers();
        }
    }

    public void UpgradeClick(itemBtn btn) => Board.AskUpgrade(btn, UpgradeBack);

    public void UpgradeBack(itemBtn btn)
    {
        if (Board.TryUpgrade(btn))
        {
            InitUI();
        }
    }

    protected virtual void OnBuildStarted()
    {
    }

    protected override void OnHide() => Board.HideOffers();
}
