using System.Collections;

namespace Halvern;

/// <summary>The base of every modal window. While one is open the game clock stands still.</summary>
public abstract class FormControl : Component
{
    private Action? _close_event;

    protected FormControl()
    {
        Name = GetType().Name;
        Active = false;
    }

    protected Hashtable? _show_param { get; private set; }

    protected static SchoolData School => StageManager.Instance.School;

    public void Init() => OnInit();

    /// <summary>Shows the window in front of its siblings. A close callback still stored is dropped without running.</summary>
    public void Open(Hashtable? show_param = null, Action? close_event = null)
    {
        _show_param = show_param;
        _close_event = close_event;
        BringToFront();
        Show();
        OnOpen();
        FormManager.Instance.FormOpen(this);
    }

    public void Show()
    {
        if (!Active)
        {
            Active = true;
            OnShow();
        }
    }

    /// <summary>A window that is only hidden still counts as open.</summary>
    public void Hide()
    {
        if (Active)
        {
            Active = false;
            OnHide();
        }
    }

    public void Close()
    {
        Hide();
        OnClose();

        // Taken first: a callback that opens a screen closes this one again, and must not run twice.
        Action? callback = _close_event;
        _close_event = null;
        Log.Guard(callback);
        if (!Active)
        {
            FormManager.Instance.FormClose(this);
        }
    }

    public void Refresh() => OnOpen();

    protected override void OnCreate() => OnInit();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnClose()
    {
    }
}
