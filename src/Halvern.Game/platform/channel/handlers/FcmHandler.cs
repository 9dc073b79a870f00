namespace Halvern;

/// <summary>A channel's anti-addiction (play-time limit) check.</summary>
public abstract class FcmHandler : ChannelHandler
{
    public virtual void Call()
    {
    }
}
