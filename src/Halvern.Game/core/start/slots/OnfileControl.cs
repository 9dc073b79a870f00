/*
 * Lists the save slots and sends each choice through Enter, which closes the window and has
 * GameControl continue the slot or start it anew.
 */
namespace Halvern;

/// <summary>The window of save slots: continue a school, found one, or start a slot over.</summary>
public sealed partial class OnfileControl : FormControl
{
    public void ShowData(ref int index)
    {
        // Slots count from 1: a limit of 3 shows slots 1, 2 and 3.
        for (int slot = 1; slot <= ConfManager.GetConstInt("OnfileMaxCount"); slot++)
        {
            ListControl.GetChild(index++, () => new OnfileItem(this)).Show(slot);
        }
    }

    public void OnContiClick(int slot) => Enter(GameView.Stage1, slot);

    public void OnCreateClick(int slot) => Enter(GameView.Stage2, slot);

    /// <summary>
    /// The slot starts over only from the prompt's callback, not from the click itself.
    /// </summary>
    public void OnReopenClick(int slot) =>
        TipsPanel.nInstace.ShowTwoPanel(Texts.Show("TipsDesc"), Texts.Show("TipsDesc10"), _ => OnCreateClick(slot));

    protected override void OnOpen()
    {
        TitleText.Text = Texts.Show("OnfileTitle");
        ListControl.LoadData(ShowData);
    }

    private void Enter(GameView view, int slot)
    {
        Close();
        GameControl.Instance.ChangeView(view, slot);
    }
}
