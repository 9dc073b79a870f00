namespace Halvern;

/// <summary>Counts the program's starts and the seconds it has run, over all starts.</summary>
public sealed class StatControl : Component
{
    private const string StartCntKey = "Tandrel.StartCnt";
    private const string PlayTimeKey = "Tandrel.PlayTime";

    private int start_cnt;
    private double earlierSeconds;
    private double createdAt;

    public static StatControl? Instance { get; private set; }

    /// <summary>The number of starts, this one included.</summary>
    public int StartCnt => start_cnt;

    public float PlayTime => (float)play_time;

    // The scheduler already sums the frame times, in double: a float would drift, and stop counting near 290 hours.
    // Reading its clock instead of taking a step each frame also lets an idle game sleep.
    private double play_time => earlierSeconds + (App.Current.Scheduler.Now - createdAt);

    protected override void OnCreate()
    {
        Instance = this;
        start_cnt = Services.Prefs.GetInt(StartCntKey) + 1;
        Services.Prefs.SetInt(StartCntKey, start_cnt);
        Services.Prefs.Save();
        earlierSeconds = Services.Prefs.GetFloat(PlayTimeKey);
        createdAt = App.Current.Scheduler.Now;
    }

    protected override void OnDestroy()
    {
        Services.Prefs.SetFloat(PlayTimeKey, PlayTime);
        Services.Prefs.Save();
    }
}
