using System.Net.Http.Headers;
using System.Text;

namespace Halvern.Engine;

/// <summary>Real web requests. The time limit covers the body too, and a body beyond the size limit is a failure.</summary>
public sealed class HttpWeb : IWeb
{
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    // Made on first use: a game without server addresses never loads the HTTP stack.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public void Send(string address, string? formBody, Action<WebReply> done)
    {
        if (!WebAddress.TryParse(address.Split('#')[0], out var uri))
        {
            FrameQueue.Post(() => done(WebReply.Failed("No server address is set, or it is not an http or https one.")));
            return;
        }

        Task.Run(async () =>
        {
            var reply = await Fetch(uri, formBody);
            FrameQueue.Post(() => done(reply));
        });
    }

    private async Task<WebReply> Fetch(Uri uri, string? formBody)
    {
        try
        {
            using var request = new HttpRequestMessage(formBody is null ? HttpMethod.Get : HttpMethod.Post, uri);
            if (formBody is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(formBody));
                request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
            }

            using var deadline = new CancellationTokenSource(Timeout);
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebReply(status, await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : WebReply.Failed($"The server answered with status {status}.", status);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("The request timed out.");
        }
        catch (Exception fault)
        {
            // Whatever a server provokes, the caller is owed its one report.
            return WebReply.Failed(fault.Message);
        }
    }
}
