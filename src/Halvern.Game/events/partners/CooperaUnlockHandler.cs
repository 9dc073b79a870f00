namespace Halvern.Event;

/// <summary>The school has won a new partner.</summary>
public sealed class CooperaUnlockHandler(StageManager stage) : PartnerNotice(stage, kind => kind.unlock_desc);
