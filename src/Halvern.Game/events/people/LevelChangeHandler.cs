namespace Halvern.Event;

/// <summary>Reports that students or teachers have changed level, and leads to the list.</summary>
public abstract class LevelChangeHandler(StageManager stage, string picture) : FormHandler(stage)
{
    /// <summary>By college, then by degree or former rank: how many moved.</summary>
    protected OrderedDictionary<int, OrderedDictionary<int, int>> Changes =>
        Arg<OrderedDictionary<int, OrderedDictionary<int, int>>>("datas");

    protected override bool OnHandle() => Announce(picture, Content(), ShowDetails);

    protected abstract void ShowDetails();
}
