namespace Halvern.Event;

/// <summary>A partner has come to visit. Nothing queues this: the stage shows a visit as a toast.</summary>
public sealed class CooperaArriveHandler(StageManager stage) : PartnerNotice(stage, kind => kind.arrive_desc);
