/*
 * Runs the start view: Init hides the windows inside ShowPanel, sets the texts and opens the save
 * slots. Other code reaches the view through Instance, which is null until OnCreate has run.
 */
namespace Halvern;

/// <summary>The start view: the title picture, the save slots and the two notices.</summary>
public sealed partial class StartManager : Component
{
    public static StartManager Instance { get; private set; } = null!;

    public void Init()
    {
        // Has to come before OnStartClick, or it would hide the slot window just opened.
        ResetPanel();
        Refresh();
        OnStartClick();
    }

    public void ResetPanel()
    {
        foreach (FormControl window in ShowPanel.Descendants().OfType<FormControl>())
        {
            window.Hide();
        }
    }

    public void Refresh()
    {
        StartText.Text = Texts.Show("StartDesc");
        HealthText.Text = Texts.Show("HealthNotice");
    }

    public void OnStartClick() => OnfileControl.Open();

    public void OnCadpaClick() => CadpaPanel.Active = true;

    public void OnCadpaClose() => CadpaPanel.Active = false;

    /// <summary>
    /// Does nothing while there is no DebugControl instance.
    /// </summary>
    public void OnDebugClick() => DebugControl.Instance?.Change();

    protected override void OnCreate() => Instance = this;
}
