namespace Halvern;

/// <summary>The payload of a partner row's buttons: the partner's kind and id.</summary>
public sealed record CooperationClick(int kind, int xqID);
