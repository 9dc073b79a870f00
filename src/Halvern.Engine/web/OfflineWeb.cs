namespace Halvern.Engine;

/// <summary>Sends nothing: every request fails on the next frame.</summary>
public sealed class OfflineWeb : IWeb
{
    public void Send(string address, string? formBody, Action<WebReply> done) =>
        FrameQueue.Post(() => done(WebReply.Failed("There is no network.")));
}
