namespace Halvern.Event;

/// <summary>No university is close enough to offer a combined programme.</summary>
public sealed class ColgCombineFHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("letter", Content(ConfManager.GetConstInt("ColgCombineLimit")));
}
