/*
 * Builds the window of the sum game: a clock, a blackboard with the question, and a two-column
 * grid of answers. The controls are created here once, and the game logic then refills the same
 * ones for every sum.
 */
namespace Halvern;

public sealed partial class Game4
{
    private const int AnswerCount = 4;
    private const float ChalkSize = 88;

    /// <summary>
    /// A wrong answer is disabled when pressed, so this disabled look is what marks it in the loss
    /// colour.
    /// </summary>
    private static readonly ButtonSkin AnswerCard = Skins.Secondary with
    {
        Disabled = new Surface(Theme.LossTint, Theme.ButtonRadius),
        DisabledInk = Theme.Loss.WithAlpha(120),
    };

    private readonly StageClock clock = new("clickT");
    /// <summary>
    /// The length of this array sets how many answers RandomFormula fills and among how many it
    /// places the right one.
    /// </summary>
    private readonly GameTile[] answers = [.. Enumerable.Range(0, AnswerCount).Select(NewAnswer)];
    private readonly Label question =
        new() { Name = "showT", FontSize = ChalkSize, Ink = Theme.OnDark, TextAlign = Align.Center };

    protected override Node Layout() => Frame(
        "calculator",
        clock,
        new Column(
            new Node(new Picture("minigames/blackboard"), question).Tall(408),
            new Grid(2, answers) { Name = "itemParent" }),
        stageFigure: null);

    private static GameTile NewAnswer(int index) => new()
    {
        Name = Texts.Number(index),
        Skin = AnswerCard,
        Height = 136,
        Children = [new Label { Name = "Text", FontSize = Theme.HeroSize, Bold = true, TextAlign = Align.Center }],
    };
}
