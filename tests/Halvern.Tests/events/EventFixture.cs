using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>A sample school with the means to fire triggers and answer popups.</summary>
public abstract class EventFixture(SampleSchool sample) : SampleFixture(sample)
{
    protected CollegeData College => School.CollegeMgr.Datas.Values.First();

    protected string Body => Game.Read("Story");

    protected bool PopupOpen => Game.Stage.PopupControl.Active;

    protected void Press(int button) => Game.Click(Game.PopupButtons()[button]);

    /// <summary>Runs a trigger and returns what it queued, with nothing left in the queue.</summary>
    protected List<(string Name, Dictionary<string, object> Args)> Fire(Event.BasicTrigger trigger)
    {
        Game.Stage.EventMgr.Reset();
        trigger.Work();
        var queued = Game.Stage.EventMgr.Pending.Select(info => (info.name, info.args.ToDictionary())).ToList();
        Game.Stage.EventMgr.Reset();
        return queued;
    }

    /// <summary>Leaves for the start view and continues the save.</summary>
    protected void QuitAndContinue()
    {
        Game.App.LoadScene(Scenes.Main);
        Game.Advance(0.2);
        Game.Continue();
        Game.Advance(0.3);
    }
}
