/*
 * Exercises patents, which can be donated or licensed once and expire two years after they are
 * added. Donating and empowering pay at once, and empowering also earns a monthly share. The
 * second test wipes the patent record and expects a reload to rebuild it from the finished
 * project.
 */
using Halvern.Data;

namespace Halvern.Tests;

public sealed class PatentTests : CollegeFixture
{
    private PatentData Patents => College.PatentMgr.Datas[2];

    [Fact]
    public void APatentIsUsedOnceAndEarnsUntilItExpires()
    {
        Start();
        Array.ForEach([1, 2, 3], Patents.Append);
        Assert.Equal(
            [true, true, false, false, false],
            [Patents.Donate(1), Patents.Empower(2), Patents.Empower(1), Patents.Donate(2), Patents.Donate(9)]);
        // Spent is negative because the two deals brought in 900.
        Assert.Equal((-900, 5, 6), (Spent, School.Attr.Cfeel.Value, School.Attr.Repute.Value));
        // Patent 3 is the one still unused.
        Assert.Equal((3, 0), (Patents.Nrandom, Colleges.GetLastshr()));

        Rig.AdvanceTo(20220831);
        Patents.Append(2); // Must neither renew nor free it.
        Rig.Reload();
        Assert.Equal((1, 1, 1, 40), (Patents.Ncount, Patents.Dcount, Patents.Ecount, Colleges.GetLastshr()));

        Rig.Advance();
        Rig.Reload();
        Assert.Equal((3, -1, 21, false), (Patents.Ocount, Patents.Nrandom, College.PatentMgr.Score, Patents.Empower(3)));
        Rig.AdvanceTo(20221001);
        Assert.Equal(0, Colleges.GetLastshr());
    }

    /// <summary>
    /// The expiry day itself already counts as overdue.
    /// </summary>
    [Theory]
    [InlineData(20220901, PatentState.None)]
    [InlineData(20220902, PatentState.Overdue)]
    public void LoadingRestoresAPatentTheSaveHasLost(int today, PatentState expected)
    {
        Start(("project_item", "[{'id':4,'college':1,'point':10,'award':{'202':'1'}}]"));
        College.ProjectMgr.Start(4, 1, 0);
        Rig.AdvanceTo(today);
        Patents.Reset();
        Patents.Save();

        Rig.Reload();

        Assert.Equal(("4:20220902", (int)expected), (Pairs(Patents.Times), Patents.Oprts[4]));
    }
}
