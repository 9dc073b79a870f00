namespace Halvern;

/// <summary>A channel's usage statistics: events, and the opening and closing of pages.</summary>
public abstract class StatHandler : ChannelHandler
{
    public virtual void AppendStat(string key)
    {
    }

    public virtual void AppendStat(string key, int value)
    {
    }

    public virtual void AppendStat(string key, string value)
    {
    }

    public virtual void OpenPanel(string panel_name)
    {
    }

    public virtual void ClosePanel(string panel_name)
    {
    }
}
