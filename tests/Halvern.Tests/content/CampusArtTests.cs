using System.Text.Json.Nodes;
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public class CampusArtTests
{
    private static readonly SKRectI View = SKRectI.Create(480, 270, 1920, 1080);
    private static readonly SKRectI TopBar = SKRectI.Create(View.Left, View.Top, 1920, 88);
    private static readonly SKRectI Ticker = SKRectI.Create(View.MidX - 400, TopBar.Bottom, 800, 50);
    private static readonly SKRectI Dock = SKRectI.Create(View.MidX - 380, View.Bottom - 130, 760, 130);

    /// <summary>How far a college's building may rise above its anchor, in pixels of the campus, to fit any site.</summary>
    private const int MostRise = 160;

    private static readonly string[] SiteSprites = ["buildings/site_empty", "buildings/site_building", .. CollegeBtns.images];

    [Fact]
    public void EveryCollegeRisesAtMost160PixelsAboveItsAnchor()
    {
        Services.Resources = FolderResources.Shipped;
        int anchor = Point(Plan()["anchor"]!).Y;

        List<string> faults =
        [
            .. from name in CollegeBtns.images
               let rise = anchor - SolidPixels(name).Min(pixel => pixel.Y)
               where rise > MostRise
               select $"{name} rises {rise} pixels above its anchor, {rise - MostRise} too many",
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void WhateverIsBuiltNothingHidesABuildingOrANamePlate()
    {
        Services.Resources = FolderResources.Shipped;
        JsonNode plan = Plan();
        List<(string Name, HashSet<SKPointI> Area)> taken =
            [("the top bar", Area(TopBar)), ("the ticker", Area(Ticker)), ("the dock", Area(Dock))];
        HashSet<SKPointI> anyCollege = [.. SiteSprites.SelectMany(SolidPixels)];
        List<string> faults = [];

        foreach (JsonNode place in plan["places"]!.AsArray().OfType<JsonNode>())
        {
            SKPointI corner = Point(place) - Point(plan["anchor"]!);
            SKPointI plate = Point(place) + Point(plan["plateOffset"]!);
            IEnumerable<SKPointI> sprite = place["sprite"] is { } name ? SolidPixels($"buildings/{name}") : anyCollege;
            HashSet<SKPointI> area = Area(SKRectI.Create(plate.X - 75, plate.Y - 20, 150, 40));
            area.UnionWith(sprite.Select(pixel => pixel + corner));

            faults.AddRange(taken.Where(other => other.Area.Overlaps(area)).Select(other => $"{place["id"]} meets {other.Name}"));
            if (!area.All(View.Contains))
            {
                faults.Add($"{place["id"]} leaves the view");
            }

            taken.Add(($"{place["id"]}", area));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static JsonNode Plan() => JsonNode.Parse(FolderResources.Shipped.LoadBytes("art/campus/sites.json"))!;

    private static SKPointI Point(JsonNode node) => new((int)node["x"]!, (int)node["y"]!);

    private static HashSet<SKPointI> Area(SKRectI box) =>
    [
        .. from x in Enumerable.Range(box.Left, box.Width)
           from y in Enumerable.Range(box.Top, box.Height)
           select new SKPointI(x, y),
    ];

    // Shadows are faint and may fall on a neighbour.
    private static List<SKPointI> SolidPixels(string name)
    {
        SKImage image = Artwork.Named(name).Bitmap(1) ?? throw new FileNotFoundException($"There is no art/{name}.svg.");
        using var bitmap = SKBitmap.FromImage(image);
        return [.. Area(bitmap.Info.Rect).Where(pixel => bitmap.GetPixel(pixel.X, pixel.Y).Alpha > 128)];
    }
}
