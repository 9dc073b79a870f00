using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>A bare application with a driver, and the errors it logs.</summary>
public abstract class EngineFixture : IDisposable
{
    private readonly LogWatch log = new();

    protected EngineFixture() => Services.Reset();

    protected Driver Driver { get; } = new(new App());

    protected App App => Driver.App;

    protected List<string> Errors => log.Errors;

    public void Dispose()
    {
        App.Dispose();
        log.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>Shows a node with its top left corner at a point.</summary>
    protected T Show<T>(T node, float x = 0, float y = 0)
        where T : Node => App.Root.Add(At(node, x, y));

    protected static T At<T>(T node, float x, float y)
        where T : Node => node.Aligned(Align.Start, Align.Start).With(it => it.Offset = new(x, y));
}
