namespace Halvern;

/// <summary>The title picture and what moves in it: light on the lake, a leaping carp, falling petals.</summary>
public sealed class TitleScenery : Component
{
    public const string Art = "title";

    public static readonly SKSize Drawing = new(2560, 1440);

    protected override Node Layout()
    {
        var board = new Pinboard(Drawing) { Clip = true, Children = [new Picture(Art) { Cover = true }] };
        var carp = new FrameAnima([.. Enumerable.Range(1, 10).Select(frame => $"scenery/carp{frame}")])
        {
            LoopFlag = true,
            FrameTime = 0.09f,
            randomTime = [4, 9],
            randomShow = [0, 1],
        };
        board.Pin(new ImageControl("scenery/glints1", "scenery/glints2"), SKRect.Create(1130, 1020, 300, 140));
        board.Pin(carp, SKRect.Create(1020, 1140, 160, 110));
        board.Pin(new FallenAnimaControy { Children = [new Petals()] }, SKRect.Create(1500, 300, 1060, 1000));
        return board;
    }

    /// <summary>The picture is as large as the screen, and is not seen again until the player quits to the title.</summary>
    protected override void OnDisable() => Artwork.Named(Art).Release();
}
