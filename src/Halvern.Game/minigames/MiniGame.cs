namespace Halvern;

/// <summary>The window of a mini-game: a playing field, notes beside it, and a reward that may be taken twice.</summary>
public abstract class MiniGame(int id) : FormControl
{
    protected const int WholeSchool = -1;

    private const float SideWidth = 400;

    private readonly Label title = Kit.Title();

    protected GameItem nGameItem => ConfManager.Instance.GameItems[id];

    public abstract void StarGame();

    /// <summary>Ends the game and grants what it earned.</summary>
    public abstract void PassLevel(int nLevel);

    public abstract void Award(int nLevel);

    public void BackDouble(itemBtn nBtn) => Award(nBtn.Data<int>());

    protected static void Play(string sound) => SoundControl.nInstace?.PlaySoundEffect(sound);

    protected override void OnOpen() => title.Text = nGameItem.name;

    /// <summary>Grants a reward at once and offers it a second time.</summary>
    /// <param name="verdict">A line on how the game went.</param>
    protected void Reward(int result, string reward, string verdict)
    {
        Tell.Ask(Texts.Format("gameDesc4", reward, verdict), BackDouble, result);
        Award(result);
    }

    // No close button: every game ends by itself within a minute or a few clicks.
    protected WindowFrame Frame(string icon, Node field, params Node[] notes) => new(title, WindowSize.Large, close: null)
    {
        Header = [new Medallion(icon, Tone.Accent, 56)],
        Body = [new Row(field.Grows(), new Column(notes).Wide(SideWidth)) { Gap = 24, Across = Align.Stretch }],
    };
}
