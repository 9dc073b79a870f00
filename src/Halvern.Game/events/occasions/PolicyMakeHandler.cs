namespace Halvern.Event;

/// <summary>Invites the player to review the school's policies.</summary>
public sealed class PolicyMakeHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Show("policy", Content(), new Choice(Form.first, Finish), new Choice(Form.second, OnMakeClick));

    private void OnMakeClick() => Screens.ShowAdminPanel(true, Finish);
}
