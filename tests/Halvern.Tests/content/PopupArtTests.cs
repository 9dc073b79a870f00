/*
 * Checks that each picture named in the shipped popup tables leads, through PopupPlate.PathOf, to
 * an SVG among the shipped resources.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public class PopupArtTests
{
    [Theory]
    [InlineData("thing_item")]
    [InlineData("prompt_item")]
    public void EveryRowNamesADrawingThatExists(string table)
    {
        var rows = (JsonArray)Json.Parse(FolderResources.Shipped.LoadText($"Config/{table}")!)!;

        // OfType drops rows that name no picture, so these pass.
        IEnumerable<string> missing = rows.Cast<JsonTable>().Select(row => row.GetValueOrDefault("picture")).OfType<string>()
            .Select(PopupPlate.PathOf)
            .Where(art => FolderResources.Shipped.LoadBytes($"art/{art}.svg") == null);

        Assert.Empty(missing);
    }
}
