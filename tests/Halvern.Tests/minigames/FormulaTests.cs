/*
 * Draws 500 sums for each stage setting from a fixed seed, so a failure can be repeated, and
 * checks that the result matches the question, isn't negative and differs from all four wrong
 * answers.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Halvern.Base;
using Halvern.Conf;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(2, 2, 4)]
    [InlineData(3, 2, 4)]
    [InlineData(2, 11, 99)]
    [InlineData(3, 60, 900)]
    public void TheResultFitsTheQuestionAndNoWrongAnswerEqualsIt(int count, int min, int max)
    {
        var stage = new GameCalc(Row($$"""{"num_count":{{count}},"num_min":{{min}},"num_max":{{max}}}"""));
        CommonTool.Seed(1);
        for (int draw = 0; draw < 500; draw++)
        {
            var formula = Formula.Draw(stage);
            // Each sign stays with its number, so 7-3 becomes 7 and -3, and adding the terms gives
            // the result.
            int[] terms = [.. Regex.Matches(formula.Question, @"[+-]?\d+").Select(term => Number(term.Value))];

            Assert.Equal((count, formula.Result), (terms.Length, terms.Sum()));
            Assert.True(formula.Result >= 0);
            Assert.DoesNotContain(formula.Result, Enumerable.Range(0, 4).Select(button => Number(formula.WrongAnswer(button))));
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
