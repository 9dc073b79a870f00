namespace Halvern;

/// <summary>A channel's login.</summary>
public abstract class LoginHandler : ChannelHandler
{
    public virtual void Call()
    {
    }
}
