namespace Halvern;

/// <summary>The payload of a policy's toggle: the kind of policy and the option chosen.</summary>
public sealed record PolicyClick(int kindID, int itemID);
