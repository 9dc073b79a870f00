/*
 * Raises the events of the grown school one by one and photographs their popups. The plain samples
 * come first, because the later steps edit the shared tables, strip the colleges and drain the
 * money. The local Shoot closes the popup after its picture; where a popup must stay open for a
 * click, the camera is called directly.
 */
namespace Halvern.Playtest;

/// <summary>Every event's popup, the settlement and the fine without money, and the random things that need most room.</summary>
public sealed class EventShots : IShotSet
{
    private static ConfManager Tables => ConfManager.Instance;

    public void Take(Camera camera) => camera.With(SampleSchool.Grown, game =>
    {
        foreach (string name in Tables.FormInfos.Keys)
        {
            game.RaiseSample(name);
            Shoot(name);
        }

        Tables.ThingConds.Clear();
        // Weighs an option as 40 characters of description: three options with 50 characters (170)
        // come before two with 80 (160).
        IEnumerable<ThingItem> roomiest = Tables.ThingItems.Values.OrderByDescending(it => (it.opts.Count * 40) + it.desc.Length);
        foreach ((int index, ThingItem thing) in roomiest.Take(3).Index())
        {
            game.Raise("ThingCalc", ("id", thing.id), ("obj", new object()));
            camera.Shoot(game, $"event-thing{index}");
            game.Click("PopupItem", 0);
            Shoot($"thing{index}-outcome");
        }

        ThingItem longest = Tables.ThingItems.Values.MaxBy(thing => thing.desc.Length)!;
        longest.opts.Clear();
        // The query runs only here, after the clearing, so this thing's former labels are not
        // among the five longest.
        longest.opts.AddRange([.. roomiest.SelectMany(thing => thing.opts).OrderByDescending(label => label.Length).Take(5)]);
        game.Raise("ThingCalc", ("id", longest.id), ("obj", new object()));
        Shoot("thing-five-options");

        foreach (CollegeData college in game.School.CollegeMgr.Datas.Values)
        {
            // Repeats until the college refuses to give up another.
            while (college.ReduceTcount(1))
            {
            }
        }

        game.RaiseSample("WarnAppear");
        Shoot("WarnAppear-colleges");
        // One short of covering the month: with expenses of 500 and income of 300 it leaves 199,
        // and 499 cannot pay 500.
        game.School.Attr.Money.Update(game.School.GetExpend() - game.School.GetIncome() - 1);
        game.RaiseSample("MonthSettle");
        camera.Shoot(game, "event-MonthSettle-short");
        game.Click("PopupItem", 3);
        camera.Shoot(game, "event-MonthSettle-sponsor");
        game.Dismiss();
        game.School.Attr.Money.Update(0);
        game.RaiseSample("WarnPunish");
        Shoot("WarnPunish-broke");

        void Shoot(string name)
        {
            camera.Shoot(game, $"event-{name}");
            game.Stage.PopupControl.Close();
        }
    });
}
