namespace Halvern.Event;

/// <summary>The school has risen a level.</summary>
public sealed class SchoolUpgHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        SchoolLevel level = _main_info.LevelConf;
        return Announce("levelup", Content(level.organ, level.name));
    }
}
