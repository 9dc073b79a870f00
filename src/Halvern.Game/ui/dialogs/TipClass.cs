namespace Halvern;

/// <summary>A confirmation that waits for the one on screen to be answered.</summary>
public sealed record TipClass(string title = "", string body = "", itemBtn.ClickEvents? backEvent = null, object? nData = null);
