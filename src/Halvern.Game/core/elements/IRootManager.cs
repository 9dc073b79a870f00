namespace Halvern.Base;

/// <summary>The root of a model: it hands its elements the calendar.</summary>
public interface IRootManager
{
    ITimeManager TimeMgr { get; }
}
