namespace Halvern.Event;

/// <summary>Brings the offer of publicity for the bachelor enrollment.</summary>
public sealed class EnrollBdPubTrigger(StageManager stage) : EnrollStepTrigger(stage, StudentType.本科);
