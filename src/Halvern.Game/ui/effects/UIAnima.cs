namespace Halvern;

/// <summary>Scales dialogs in and out. Of a <see cref="WindowFrame"/> only the paper scales; its dim layer fades.</summary>
public static class UIAnima
{
    public const float AnimaTime = 0.5f;
    public const float maxVextor = 1;
    public const float minVextor = 0.3f;

    /// <summary>One callback for all panels: the last one given runs after every hide.</summary>
    private static Action? dicCallFunc;

    /// <summary>Shows a panel, also one that is on its way out.</summary>
    public static void ShowPanelAnima(Node nPanel, Action? callFunc = null)
    {
        dicCallFunc = callFunc;
        Node paper = Paper(nPanel);
        Tween.Kill(nPanel);
        paper.Scale = minVextor;
        nPanel.Opacity = 1;
        nPanel.InputLocked = false;
        nPanel.Active = true;
        Tween.Over(nPanel, AnimaTime, share => paper.Scale = float.Lerp(minVextor, maxVextor, share)).Eased(Ease.Snap);
    }

    /// <summary>Shrinks a panel away. Meanwhile it swallows input, so that a double click cannot answer it twice.</summary>
    public static void HidPanelAnima(Node nPanel, Action? hidden = null)
    {
        Node paper = Paper(nPanel);
        float from = paper.Scale;
        Tween.Kill(nPanel);
        nPanel.InputLocked = true;
        Tween.Over(nPanel, AnimaTime, share =>
        {
            paper.Scale = float.Lerp(from, minVextor, share);
            nPanel.Opacity = 1 - share;
        }).Then(() =>
        {
            nPanel.Active = nPanel.InputLocked = false;
            nPanel.Opacity = 1;
            dicCallFunc?.Invoke();
            hidden?.Invoke();
        });
    }

    private static Node Paper(Node panel) => (panel as WindowFrame)?.Panel ?? panel;
}
