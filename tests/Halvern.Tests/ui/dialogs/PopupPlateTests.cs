using Halvern.Engine;

namespace Halvern.Tests;

public sealed class PopupPlateTests : EngineFixture
{
    /// <summary>
    /// The plate is all that is drawn of its layers, so none of their bitmaps is kept: each event's picture would
    /// otherwise stay for good. The layers that the plate makes ahead are waited for, so that none comes after it.
    /// </summary>
    [Fact]
    public void APlateKeepsNoBitmapOfItsLayers()
    {
        Artwork[] layers = [.. new[] { "plates/golden", "plates/summer_bough", "subjects/cat", "plates/summer_verge" }
            .Select(Artwork.Named)];
        Array.ForEach(layers, layer => layer.Release());
        Show(new PopupPlate()).Show("cat", month: 7);
        Assert.True(SpinWait.SpinUntil(() => layers.All(layer => layer.KeepsBitmaps), TimeSpan.FromSeconds(20)));

        using var picture = App.Snapshot();
        Assert.All(layers, layer => Assert.False(layer.KeepsBitmaps));
        Assert.NotEqual(0u, (uint)picture.PeekPixels().GetPixelColor(180, 192));
    }
}
