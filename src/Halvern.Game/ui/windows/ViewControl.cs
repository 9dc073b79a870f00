namespace Halvern;

/// <summary>The base of a view that is never opened or closed, and so never stops the clock.</summary>
public abstract class ViewControl : Component
{
    public void Init() => OnInit();

    public void Show() => Switch(true, OnShow);

    public void Hide() => Switch(false, OnHide);

    public void Refresh() => OnRefresh();

    protected override void OnCreate() => OnInit();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnRefresh()
    {
    }

    private void Switch(bool active, Action switched)
    {
        if (Active != active)
        {
            Active = active;
            switched();
        }
    }
}
