/*
 * Replies inside Send itself, with status 200 and a fixed ranking whatever the address or body, so
 * a ranking can be drawn without a network.
 */
using System.Text;

namespace Halvern.Playtest;

/// <summary>A server that answers every score with the same leaders.</summary>
internal sealed class Leaders : IWeb
{
    private static readonly string[] Names = ["云麓", "海川师范", "北辰科技", "青岚理工", "望江", "东篱农林", "南屏"];

    public void Send(string address, string? formBody, Action<WebReply> done)
    {
        // Values fall with the index, and level uses whole division: the seventh entry (i = 6)
        // gets score 3780 and level 2.
        var ranks = Names.Select((name, i) =>
            $$"""{"name":"{{name}}","time":{{181020 - (i * 10103)}},"score":{{9000 - (i * 870)}},"level":{{5 - (i / 2)}}}""");
        done(new WebReply(200, Encoding.UTF8.GetBytes($$"""{"rank":4,"ranks":[{{string.Join(',', ranks)}}]}""")));
    }
}
