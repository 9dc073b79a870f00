/*
 * Adds shorthands to GameDriver for reading and setting money, reading figures and confirming a
 * click. Figure takes the value of a FigureTile if the path leads to one, and otherwise looks for
 * a Stat there.
 */
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

/// <summary>Shorthands for the tests of screens.</summary>
internal static class CampusPlay
{
    public const long Plenty = 1_000_000_000_000;

    /// <summary>
    /// The text is the enum member's own name, which tests compare with the message the game shows.
    /// </summary>
    public static string NoMoney => nameof(ConfigType.ErrorCode.货币不够);

    extension(GameDriver game)
    {
        public long Funds
        {
            get => game.School.Attr.Money.Value;
            set => game.School.Attr.Money.Value = value;
        }

        /// <summary>The value of a captioned figure.</summary>
        public string Figure(string path, int index = 0) =>
            game.Get<Node>(path, index) is FigureTile tile ? tile.Value : game.Get<Stat>(path, index).Value;

        public void ClickAndConfirm(string path, int index = 0)
        {
            game.Click(path, index);
            game.Confirm();
        }
    }
}
