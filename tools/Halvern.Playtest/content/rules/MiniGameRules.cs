/*
 * Checks the mini-game list, its links to colleges and the stage tables of the games that have
 * one. Check ties the number of stages in game_item to the rows of the stage table, then tests the
 * calculation and colour stages one by one. CheckColors works out the reachable colour shifts
 * first and uses them to prove that the odd tile differs and stays a valid colour.
 */
namespace Halvern.Playtest;

/// <summary>The four mini-games and their stages.</summary>
internal sealed class MiniGameRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// Game 2 has no entry, so its count and stages are not tested.
    /// </summary>
    private static readonly Dictionary<int, string> StageTables =
        new() { [1] = "game_color", [3] = "game_black", [4] = "game_calc" };

    public override void Check()
    {
        Exactly("game_item", "id", Span(1, 4));
        Refers("college_item", "game", "game_item");
        // Together with the line above, this works both ways: a college names a known game, and
        // each of the four games belongs to some college.
        Grid("college_item", ("game", Span(1, 4)));
        foreach ((ContentRow row, GameItem game) in Records<GameItem>())
        {
            if (StageTables.TryGetValue(game.id, out string? table))
            {
                row.Require(game.count >= 1, "count", "must be at least 1");
                row.Require(game.stages >= 1, "stages", "must be at least 1");
                Exactly(table, "stage", Span(1, game.stages));
                Written(table, "effect_desc");
                Rows(table).ForEach(stage => stage.Require(stage.Amount("time") > 0, "time", "must be above 0"));
            }
        }

        Within("game_calc", "num_min", 2);
        foreach ((ContentRow row, GameCalc stage) in Records<GameCalc>())
        {
            row.Require(stage.num_min < stage.num_max, "num_max", "must be above num_min");
        }

        foreach ((ContentRow row, GameColor stage) in Records<GameColor>())
        {
            CheckColors(row, stage);
        }
    }

    private static void CheckColors(ContentRow row, GameColor stage)
    {
        // The test on weight is needed because two negative sides would also give a positive
        // product.
        row.Require(stage.weight > 0 && stage.weight * stage.height >= 2, "height", "the board needs two tiles");
        row.Require(stage.main_colors.Count > 0, "main_colors", "needs a colour");

        // The upper bound of a draw is excluded.
        (int Low, int High)[] shifts =
        [
            .. "rgb".Select(part => (Low: row.Int($"rand_{part}min"), End: row.Int($"rand_{part}max")))
                .Select(draw => (draw.Low, Math.Max(draw.Low, draw.End - 1))),
        ];
        // One part whose range lies wholly on one side of 0 is enough. A draw from -3 to 0 yields
        // -3 to -1 and passes; one from -3 to 2 can yield 0 and proves nothing.
        row.Require(shifts.Any(shift => shift.Low > 0 || shift.High < 0), "rand_rmin", "the odd tile can come out unchanged");
        foreach (List<int> color in stage.main_colors)
        {
            // The count is tested first because Zip stops at the shorter side and would ignore
            // missing parts. Including 0 in the bounds checks the unshifted colour too. A part of
            // 250 with shifts of 5 to 9 reaches 259 and fails.
            bool fits = color.Count == 3 && color.Zip(shifts).All(part =>
                part.First + Math.Min(0, part.Second.Low) >= 0 && part.First + Math.Max(0, part.Second.High) <= 255);
            row.Require(fits, "main_colors", $"[{string.Join(", ", color)}] needs three parts, within 0 to 255 when shifted");
        }
    }
}
