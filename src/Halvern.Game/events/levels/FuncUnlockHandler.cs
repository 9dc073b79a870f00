namespace Halvern.Event;

/// <summary>The school's new level has opened a function of the game.</summary>
public sealed class FuncUnlockHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("unlock", Tables.FuncDescs[Arg<string>("key")].unlock_desc);
}
