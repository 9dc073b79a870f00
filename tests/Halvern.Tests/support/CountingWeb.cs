using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>The real web client, with a count of the requests that have yet to report.</summary>
public sealed class CountingWeb : IWeb
{
    public int Pending { get; private set; }

    public void Send(string address, string? formBody, Action<WebReply> done)
    {
        Pending++;
        new HttpWeb().Send(address, formBody, done + (_ => Pending--));
    }
}
