namespace Halvern;

/// <summary>Serves one of the channel's services for <see cref="ChnlControl"/>.</summary>
public abstract class ChannelHandler : Component
{
    /// <summary>Takes the handler's table of the channel configuration. This runs before the player has agreed.</summary>
    public virtual void Init(JsonTable args)
    {
    }
}
