using Halvern.Conf;
using Halvern.Engine;

namespace Halvern.Tests;

public class PopupArtTests
{
    [Fact]
    public void EveryRandomThingNamesADrawingThatExists()
    {
        var things = (JsonArray)Json.Parse(FolderResources.Shipped.LoadText("Config/thing_item")!)!;

        IEnumerable<string> missing = things.Select(row => PopupPlate.PathOf(new ThingItem((JsonTable?)row).picture))
            .Where(art => FolderResources.Shipped.LoadBytes($"art/{art}.svg") == null);

        Assert.Empty(missing);
    }
}
