/*
 * Lists the save slots and acts on the button pressed in one of them. OnOpen has the list call
 * ShowData, which fills one OnfileItem per slot, and the items call back with their slot number.
 * Continuing checks the stored data first, founding reindexes the slot, and both end in Enter,
 * which closes the window and changes the view.
 */
namespace Halvern;

/// <summary>The window of save slots: continue a school, found one, or start a slot over.</summary>
public sealed partial class OnfileControl : FormControl
{
    public void ShowData(ref int index)
    {
        // Slots count from 1 up to and including the configured maximum, while index is the list's
        // own position and moves on by one for each row.
        for (int slot = 1; slot <= ConfManager.GetConstInt("OnfileMaxCount"); slot++)
        {
            ShowItem(index++, slot);
        }
    }

    public void OnContiClick(int slot)
    {
        var check = new SlotCheck(Services.Prefs, slot);
        // An unplayable slot gets a message and no way on. One with broken records can be
        // continued after the player agrees, and an intact one opens at once.
        if (!check.Playable)
        {
            TipsPanel.nInstace.ShowOnePanel(Texts.Show("SlotUnreadableTitle"), Texts.Show("SlotUnreadableBody"));
        }
        else if (check.Broken.Count > 0)
        {
            string body = Texts.Format("SlotDamagedBody", check.Broken.Count);
            TipsPanel.nInstace.ShowTwoPanel(Texts.Show("SlotDamagedTitle"), body, _ => Continue());
        }
        else
        {
            Continue();
        }

        void Continue()
        {
            // Uses the same check that was shown to the player, and runs before the view changes
            // so that the school is entered with the mended data.
            check.Mend();
            Enter(GameView.Stage1, slot);
        }
    }

    public void OnCreateClick(int slot)
    {
        // The wipe goes by the index, and whatever that missed would turn up in the new school.
        new StoredSlot(Services.Prefs, slot).Reindex();
        Enter(GameView.Stage2, slot);
    }

    public void OnReopenClick(int slot) =>
        TipsPanel.nInstace.ShowTwoPanel(Texts.Show("TipsDesc"), Texts.Show("TipsDesc10"), _ => OnCreateClick(slot));

    protected override void OnOpen()
    {
        TitleText.Text = Texts.Show("OnfileTitle");
        ListControl.LoadData(ShowData);
    }

    private void ShowItem(int index, int slot) => ListControl.GetChild(index, () => new OnfileItem(this)).Show(slot);

    private void Enter(GameView view, int slot)
    {
        Close();
        GameControl.Instance.ChangeView(view, slot);
    }
}
