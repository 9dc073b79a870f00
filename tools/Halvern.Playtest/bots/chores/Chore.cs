namespace Halvern.Playtest;

/// <summary>
/// One field of a president's work. A chore reads only values that some screen shows for free (prices, levels, head counts,
/// level conditions), never a weight or a draw, and changes the school only by clicks.
/// </summary>
public abstract class Chore(Bot bot)
{
    protected static ConfManager Tables => ConfManager.Instance;

    protected Bot Bot => bot;

    protected Hands Hands => bot.Hands;

    protected SchoolData School => bot.School;

    protected int Level => School.Attr.Level.Value;

    /// <summary>The colleges whose screens can be opened.</summary>
    protected IEnumerable<CollegeData> Colleges =>
        School.CollegeMgr.Datas.Values.Where(college => college.Build.State == BuildState.Normal);

    /// <summary>Does what costs next to nothing.</summary>
    public virtual void Attend()
    {
    }

    /// <summary>What could be bought today.</summary>
    public virtual IEnumerable<Wish> Wishes() => [];

    /// <summary>The conditions of a college's next level that are still red.</summary>
    protected static IEnumerable<CondObject> Unmet(CollegeData college, CondType type) =>
        Goals.Unmet(college).Where(goal => goal.lmt_type == (int)type);

    /// <summary>Opens a window by its building or button, works in it, and closes it and any dialogs left open.</summary>
    protected void Visit(string door, Action<FormControl> work) => Work(Hands.Open(door), work);

    protected void Visit(CollegeData college, Action<FormControl> work) =>
        Work(Hands.Open(CollegeBtns.nInstace.Sites.First(site => site.mapID == college.GetMap())), work);

    /// <summary>Presses a tab unless it is the chosen one.</summary>
    protected void Turn(FormControl window, string tab)
    {
        if (Hands.All<itemBtn>(window, tab)[0] is { Interactable: true } button)
        {
            Hands.Press(button);
        }
    }

    private void Work(FormControl window, Action<FormControl> work)
    {
        Hands.ClearWay();
        work(window);
        Hands.ClearWay();
        while (window.Active)
        {
            Hands.Close(Hands.Front!);
        }
    }
}
