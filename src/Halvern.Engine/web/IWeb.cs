namespace Halvern.Engine;

/// <summary>Web requests. Each reports exactly once, on the frame loop, and never from inside the call.</summary>
public interface IWeb
{
    /// <summary>A GET, or with <paramref name="formBody"/> a POST of that already form-encoded text.</summary>
    void Send(string address, string? formBody, Action<WebReply> done);
}
