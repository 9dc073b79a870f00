/*
 * Offers to try the games or decline; trying opens the game list and finishes at once, without
 * waiting for the panel.
 */
namespace Halvern.Event;

/// <summary>Invites the player to the mini-games.</summary>
public sealed class LittleGameHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Show("game", Content(), new Choice(Form.first, OnTryClick), new Choice(Form.second, Finish));

    private void OnTryClick()
    {
        Screens.ShowGameListPanel(true);
        Finish();
    }
}
