namespace Halvern;

/// <summary>The toast, the text typed letter by letter, and the queue of the news ticker.</summary>
public sealed partial class PanelAnima : Component
{
    private const float typingTime = 0.1f;

    private string bodyT = "";
    private int showIndex;
    private float holdTime;
    private Job? typing;

    public event Action? backEvents;

    public static PanelAnima nInstace { get; private set; } = null!;

    /// <summary>The ticker lines that wait their turn.</summary>
    public Queue<string> ventStr { get; } = [];

    /// <summary>Floats a line up towards the top bar, in place of any other.</summary>
    public void ShowText1(string nTxt)
    {
        animaText.Text = nTxt;
        animaPanel.Offset = starPosition;
        animaPanel.Width = Math.Min((nTxt.Length * 40) + 200, WidestToast);
        animaPanel.Active = true;
        Anima.ShowAnima1(animaPanel, "text1");
    }

    /// <summary>Types a text in place of any other, leaves it up for <paramref name="hold"/> seconds and calls back.</summary>
    public void TypingAnima(string nBody, Action back, float hold = 0)
    {
        SoundControl.nInstace?.PlaySoundEffect("keyboard");
        typing?.Cancel();
        // The whole text is translated once, so that no letter changes its form as the next ones appear.
        (backEvents, bodyT, showIndex, holdTime) = (back, TextScript.Shown(nBody, keepMarks: true), 0, hold);
        wholeText.Text = bodyT;
        nTxt.Text = "";
        typingPanel.Active = true;
        StarTyping();
    }

    public void StarTyping()
    {
        if (showIndex < bodyT.Length)
        {
            typing = Delay(typingTime, StarTyping);

            // The marks of a typed name are not drawn, so they take no time of their own.
            showIndex = Math.Min(PastMarks(showIndex) + 1, bodyT.Length);
            showIndex = PastMarks(showIndex);
            nTxt.Text = bodyT[..showIndex];
        }
        else if (holdTime > 0)
        {
            typing = Delay(holdTime, StarTyping);
            holdTime = 0;
        }
        else
        {
            // The sheet goes after the callback, unless that has begun another text on it.
            typing = null;
            Log.Guard(backEvents);
            typingPanel.Active = typing != null;
        }
    }

    public void VentShow(string str)
    {
        ventStr.Enqueue(str);
        if (!ventAnimaObj.Active)
        {
            ventAnimaObj.StarAnima();
        }
    }

    protected override void OnCreate() => nInstace = this;

    private int PastMarks(int index)
    {
        while (index < bodyT.Length && TextScript.IsMark(bodyT[index]))
        {
            index++;
        }

        return index;
    }
}
