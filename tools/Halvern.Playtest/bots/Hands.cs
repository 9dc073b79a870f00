using System.Globalization;

namespace Halvern.Playtest;

/// <summary>A bot's way with the screen: it finds widgets, works them by pointer, and notes each window it sees.</summary>
public sealed class Hands(GameDriver game, Chronicle chronicle)
{
    private const string CollegeTutorial = "4";

    public GameDriver Game => game;

    /// <summary>The open window in front of all others. The popup lies under every screen that it leads to.</summary>
    public FormControl? Front => FormManager.Instance.CheckOpen()
        ? game.Nodes.OfType<FormControl>().LastOrDefault(FormManager.Instance.OpenForms.Contains)
        : null;

    /// <summary>The active nodes of a kind in and below a node, in tree order.</summary>
    public static List<T> All<T>(Node within, string? name = null)
        where T : Node
    {
        List<T> found = [];
        Visit(within);
        return found;

        void Visit(Node node)
        {
            if (!node.Active)
            {
                return;
            }

            if (node is T match && (name == null || node.Name == name))
            {
                found.Add(match);
            }

            for (int i = 0; i < node.Children.Count; i++)
            {
                Visit(node.Children[i]);
            }
        }
    }

    public static T One<T>(Node within, string? name = null)
        where T : Node =>
        All<T>(within, name).LastOrDefault()
        ?? throw new InvalidOperationException($"{within} shows no {typeof(T).Name} {name}.");

    public void Look()
    {
        if (FormManager.Instance.CheckOpen())
        {
            chronicle.Windows.UnionWith(game.Nodes.OfType<FormControl>().Select(window => window.GetType().Name));
        }
    }

    public void Press(Widget widget)
    {
        game.Click(widget);
        Look();
    }

    public void Press(Node within, string name) => Press(One<Widget>(within, name));

    /// <summary>Presses the button of the list row that stands for <paramref name="payload"/>.</summary>
    public void Press(Node within, string name, object payload) => Press(
        All<itemBtn>(within, name).Find(button => payload.Equals(button.nData))
        ?? throw new InvalidOperationException($"{within} shows no {name} for {payload}."));

    public void Type(TextInput input, int number) => game.Type(input, number.ToString(CultureInfo.InvariantCulture), enter: true);

    public void Select(Dropdown dropdown, int option)
    {
        Press(dropdown);
        Press(All<Button>(dropdown, "Option")[option]);
    }

    /// <summary>Presses a building of the campus or a button of the bars, and returns the window that opens.</summary>
    public FormControl Open(string name) => Open(One<Widget>(game.App.Root, name));

    public FormControl Open(Widget door)
    {
        Press(door);
        return Front ?? throw new InvalidOperationException($"{door} opened nothing.");
    }

    /// <summary>Closes the frontmost frame in a window: a dialog if one is up, else the window itself.</summary>
    public void Close(Node window) =>
        Press(game.Nodes.OfType<WindowFrame>().Last(frame => frame.Lineage().Contains(window)).CloseButton);

    /// <summary>Dismisses the message dialog, or follows the college screen's tutorial; false if neither is up.</summary>
    public bool ClearWay()
    {
        if (GuideControl.Instance.Running == CollegeTutorial)
        {
            Press(game.Screens.collegePanel, "LevelBtn");
        }

        if (!TipsPanel.nInstace.onePanel.Active)
        {
            return false;
        }

        game.Dismiss();
        return true;
    }
}
