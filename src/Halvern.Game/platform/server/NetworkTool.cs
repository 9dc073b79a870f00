using System.Collections;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace Halvern;

/// <summary>
/// The game's HTTP calls. Each reports once, in a later frame, and only status 200 counts as success. The forms with an
/// owner report nothing once it is destroyed; those without one are routines for the caller to run.
/// </summary>
public static class NetworkTool
{
    private const int Ok = 200;

    public static void AsyncGet(Component owner, string url, ToolEvent<string>? callback) => Request(owner, url, null, callback);

    /// <summary>Posts a text as the whole body, escaped like a form's value.</summary>
    public static void AsyncPost(Component owner, string url, string body, ToolEvent<string>? callback) =>
        Request(owner, url, UrlEncode(body), callback);

    public static void AsyncPost(Component owner, string url, FormFields form, ToolEvent<string>? callback) =>
        Request(owner, url, form.Encode(), callback);

    public static IEnumerator AsyncGet(string url, ToolEvent<string>? callback) => Routine(url, null, callback);

    public static IEnumerator AsyncPost(string url, string body, ToolEvent<string>? callback) =>
        Routine(url, UrlEncode(body), callback);

    public static IEnumerator AsyncPost(string url, FormFields form, ToolEvent<string>? callback) =>
        Routine(url, form.Encode(), callback);

    /// <summary>Escapes a query value. Written by hand because the score token is taken over exactly this form.</summary>
    public static string UrlEncode(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            var letter = (char)code;
            _ = letter switch
            {
                ' ' => escaped.Append('+'),
                _ when char.IsAsciiLetterOrDigit(letter) || "-_.~*()".Contains(letter) => escaped.Append(letter),
                _ => escaped.Append('%').Append(Convert.ToHexStringLower([code])),
            };
        }

        return escaped.ToString();
    }

    public static string GetIPv4() => GetIPAddr(AddressFamily.InterNetwork);

    public static string GetIPv6() => GetIPAddr(AddressFamily.InterNetworkV6);

    /// <summary>The device's first address of that family, or the empty text.</summary>
    public static string GetIPAddr(AddressFamily family)
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .FirstOrDefault(unicast => unicast.Address.AddressFamily == family)?.Address.ToString() ?? "";
        }
        catch (NetworkInformationException)
        {
            return "";
        }
    }

    /// <summary>A request whose raw reply is delivered only while the owner lives.</summary>
    internal static void Send(Component owner, string url, string? body, Action<WebReply> done) =>
        Services.Web.Send(url, body, reply =>
        {
            if (!owner.Destroyed)
            {
                done(reply);
            }
        });

    private static void Request(Component owner, string url, string? body, ToolEvent<string>? callback) =>
        Send(owner, url, body, reply => Report(reply, callback, logStatus: body is null));

    private static IEnumerator Routine(string url, string? body, ToolEvent<string>? callback)
    {
        WebReply? reply = null;
        Services.Web.Send(url, body, arrived => reply = arrived);
        while (reply is null)
        {
            yield return null;
        }

        Report(reply, callback, logStatus: body is null);
    }

    private static void Report(WebReply reply, ToolEvent<string>? callback, bool logStatus)
    {
        if (reply.Error is { } error)
        {
            Log.Info(error);
            callback?.Invoke(false, error);
            return;
        }

        if (logStatus && reply.Status != Ok)
        {
            Log.Info($"The server answered with status {reply.Status}.");
        }

        callback?.Invoke(reply.Status == Ok, reply.Text);
    }
}
