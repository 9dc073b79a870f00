/*
 * Gives each derived test its own running game with the first college's panel open. The
 * constructor starts the driver before it looks up the college, since the college comes from that
 * game's school, and Dispose ends the game after the test.
 */
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>A sample school with its first college's screen open.</summary>
public abstract class CollegeScreenTest : IDisposable
{
    protected CollegeScreenTest(SampleSchool sample, string? tab = null)
    {
        Game = GameDriver.Open(sample);
        College = Game.School.CollegeMgr.Datas.Values.First();
        Open(College, tab);
    }

    protected static string NoMoney => nameof(ConfigType.ErrorCode.货币不够);

    protected GameDriver Game { get; }

    protected CollegeData College { get; }

    /// <summary>
    /// Setting goes through Update and not through a plain assignment to Value; getting reads the
    /// school's purse afresh at each call.
    /// </summary>
    protected long Money
    {
        get => Game.School.Attr.Money.Value;
        set => Game.School.Attr.Money.Update(value);
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(CollegeData college, string? tab = null)
    {
        Game.Screens.ShowCollegePanel(true, college.Ident);
        if (tab != null)
        {
            Game.Click($"CollegePanel/{tab}");
        }
    }

    /// <summary>
    /// True when at least one node matches the path, so several matches count as well.
    /// </summary>
    protected bool Shown(string path) => Game.FindAll(path).Any();

    protected string[] ReadAll(string path) => [.. Game.FindAll(path).Select(Game.Read)];
}
