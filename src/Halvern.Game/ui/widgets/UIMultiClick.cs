/*
 * Counts clicks by the scheduler's clock and raises OnMultiClick once ClickCount of them follow
 * closely.
 */
namespace Halvern;

/// <summary>A button that tells when it was clicked several times in quick succession.</summary>
public sealed class UIMultiClick : Button
{
    private const double LongestGap = 0.5;

    private int _click_count;
    private double _click_time;

    public UIMultiClick() => Click = OnButtonClick;

    public event Action? OnMultiClick;

    public int ClickCount { get; init; } = 2;

    public void OnButtonClick()
    {
        double now = App.Current.Scheduler.Now;
        // With the limit at 0.5, clicks at 1.0, 1.4 and 2.0 count 1, 2 and 1 again.
        _click_count = now - _click_time > LongestGap ? 1 : _click_count + 1;
        _click_time = now;
        if (_click_count >= ClickCount)
        {
            // Reset first, so a third quick click starts a new series.
            _click_count = 0;
            OnMultiClick?.Invoke();
        }
    }
}
