/*
 * Opens the sample school's first college as the starting point of a derived test. The constructor
 * hands that college to Open, which shows its panel directly and then clicks a tab when one is
 * named.
 */
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>A sample school with its first college's screen open.</summary>
public abstract class CollegeScreenFixture : SampleFixture
{
    protected CollegeScreenFixture(SampleSchool sample, string? tab = null)
        : base(sample)
    {
        College = School.CollegeMgr.Datas.Values.First();
        Open(College, tab);
    }

    protected static string NoMoney => CampusPlay.NoMoney;

    protected CollegeData College { get; }

    /// <summary>
    /// A null tab leaves the panel as ShowCollegePanel opened it; a derived test may call this
    /// again to switch college or tab.
    /// </summary>
    protected void Open(CollegeData college, string? tab = null)
    {
        Game.Screens.ShowCollegePanel(true, college.Ident);
        if (tab != null)
        {
            Game.Click($"CollegePanel/{tab}");
        }
    }
}
