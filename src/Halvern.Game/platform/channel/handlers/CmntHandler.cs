namespace Halvern;

/// <summary>A channel's review prompt.</summary>
public abstract class CmntHandler : ChannelHandler
{
    public virtual void Call()
    {
    }
}
