using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>The game on a sample school with a stopped clock. A test may overwrite its tables with rows of its own.</summary>
public abstract class SampleFixture : IDisposable
{
    protected SampleFixture(SampleSchool sample) => Game = GameDriver.Open(sample);

    protected static ConfManager Tables => ConfManager.Instance;

    protected GameDriver Game { get; }

    protected SchoolData School => Game.School;

    protected long Money
    {
        get => School.Attr.Money.Value;
        set => School.Attr.Money.Update(value);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
