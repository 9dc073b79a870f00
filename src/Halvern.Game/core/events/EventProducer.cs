/*
 * Walks the trigger table and runs the registered trigger of each row whose date matches the
 * calendar; that trigger may then queue an event. Work checks the whole table, while Init resets
 * and initialises the triggers and then checks only the rows marked must. Triggers have to be
 * registered before Init, which reaches only those already in the dictionary.
 */
namespace Halvern;

/// <summary>Owns the triggers and fires those whose row in the trigger table matches the date.</summary>
public sealed class EventProducer(StageManager _stage_manager)
{
    private readonly OrderedDictionary<string, EventTrigger<SchoolData>> _trigger_dict = [];

    public void RegisterTrigger(string name, EventTrigger<SchoolData> trigger) => _trigger_dict[name] = trigger;

    public void Reset()
    {
        foreach (EventTrigger<SchoolData> trigger in _trigger_dict.Values)
        {
            trigger.Reset();
        }
    }

    public void Init()
    {
        Reset();
        foreach (EventTrigger<SchoolData> trigger in _trigger_dict.Values)
        {
            trigger.Init();
        }

        // Comes last because it may run triggers, which need their own Init first.
        LoadMust();
    }

    public void Work() => WorkFixed();

    private void WorkFixed()
    {
        foreach (TriggFixed row in ConfManager.Instance.TriggFixeds.Values)
        {
            if (_trigger_dict.TryGetValue(row.key, out EventTrigger<SchoolData>? trigger))
            {
                FireIfDue(row, trigger);
            }
            else
            {
                Log.Error(row.key);
            }
        }
    }

    /// <summary>Pending events are not saved, so a mandatory one that was never finished is fired again at load.</summary>
    private void LoadMust()
    {
        SchoolData school = _stage_manager.School;
        foreach (TriggFixed row in ConfManager.Instance.TriggFixeds.Values.Where(row => row.must != 0))
        {
            // A positive month is looked up in Ytrigg, a negative one in Mtrigg. With month 0
            // neither side can hold, so the row fires whenever its date matches.
            bool done = (row.month > 0 && school.Ytrigg.Exist(row.key)) || (row.month < 0 && school.Mtrigg.Exist(row.key));
            if (!done && _trigger_dict.TryGetValue(row.key, out EventTrigger<SchoolData>? trigger))
            {
                FireIfDue(row, trigger);
            }
        }
    }

    private void FireIfDue(TriggFixed row, EventTrigger<SchoolData> trigger)
    {
        TimeManager today = _stage_manager.TimeMgr;
        if (Matches(row.year, today.CurrentYear) && Matches(row.month, today.CurrentMonth) && Matches(row.day, today.CurrentDay))
        {
            Log.Guard(trigger.Work);
        }

        // A wanted value below 1 matches anything: year 0, month 9, day 1 is due on 1 September of
        // every year.
        static bool Matches(int wanted, int actual) => wanted < 1 || wanted == actual;
    }
}
