/*
 * Checks the campus drawings against the site plan, so that new artwork cannot cover a neighbour,
 * a name plate or the fixed bars. Both tests reduce pictures to sets of solid pixels; the second
 * shifts them to their places on the campus and looks for sets that overlap. Faults are gathered
 * as text and asserted at the end, so one run reports them all.
 */
using System.Text.Json.Nodes;
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public class CampusArtTests
{
    /// <summary>
    /// The visible part in campus coordinates, from (480, 270) up to but not including (2400,
    /// 1350). The bars below are laid out from its edges.
    /// </summary>
    private static readonly SKRectI View = SKRectI.Create(480, 270, 1920, 1080);
    private static readonly SKRectI TopBar = SKRectI.Create(View.Left, View.Top, 1920, 88);
    private static readonly SKRectI Ticker = SKRectI.Create(View.MidX - 400, TopBar.Bottom, 800, 50);
    private static readonly SKRectI Dock = SKRectI.Create(View.MidX - 380, View.Bottom - 130, 760, 130);

    /// <summary>How far a college's building may rise above its anchor, in pixels of the campus, to fit any site.</summary>
    private const int MostRise = 160;

    /// <summary>
    /// What a site without a fixed sprite can show over time: empty, under construction, or any of
    /// the colleges.
    /// </summary>
    private static readonly string[] SiteSprites = ["buildings/site_empty", "buildings/site_building", .. CollegeBtns.images];

    [Fact]
    public void EveryCollegeRisesAtMost160PixelsAboveItsAnchor()
    {
        Services.Resources = FolderResources.Shipped;
        int anchor = Point(Plan()["anchor"]!).Y;

        // Y grows downwards, so the smallest solid Y is the top. With the anchor at 200 and the
        // top at 30 the rise is 170, which is 10 too many. A picture without solid pixels makes
        // Min throw.
        List<string> faults =
        [
            .. from name in CollegeBtns.images
               let rise = anchor - SolidPixels(name).Min(pixel => pixel.Y)
               where rise > MostRise
               select $"{name} rises {rise} pixels above its anchor, {rise - MostRise} too many",
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A fault names the pictures that meet, so that a college drawn too wide or too tall is found at once.</summary>
    [Fact]
    public void WhateverIsBuiltNothingHidesABuildingOrANamePlate()
    {
        Services.Resources = FolderResources.Shipped;
        JsonNode plan = Plan();
        // Starts with the bars and gains each place once it is checked, so every pair is compared
        // a single time.
        List<(string Name, HashSet<SKPointI> Area, List<(string Name, HashSet<SKPointI> Area)> Parts)> taken =
            [Bar("the top bar", TopBar), Bar("the ticker", Ticker), Bar("the dock", Dock)];
        // Decoded once here because many places share them; a fixed sprite is loaded when its
        // place comes up.
        Dictionary<string, List<SKPointI>> pixels = SiteSprites.ToDictionary(name => name, SolidPixels);
        List<string> faults = [];

        foreach (JsonNode place in plan["places"]!.AsArray().OfType<JsonNode>())
        {
            // Puts the picture's anchor pixel on the place: a place at (1000, 800) with the anchor
            // at (200, 180) puts the corner at (800, 620).
            SKPointI corner = Point(place) - Point(plan["anchor"]!);
            SKPointI plate = Point(place) + Point(plan["plateOffset"]!);
            // All possible pictures of a site are tested together, so the result holds for any mix
            // of buildings.
            string[] sprites = place["sprite"] is { } name ? [$"buildings/{name}"] : SiteSprites;
            List<(string Name, HashSet<SKPointI> Area)> parts =
            [
                ("its name plate", Area(SKRectI.Create(plate.X - 75, plate.Y - 20, 150, 40))),
                .. sprites.Select(sprite => (sprite, new HashSet<SKPointI>(
                    (pixels.GetValueOrDefault(sprite) ?? SolidPixels(sprite)).Select(pixel => pixel + corner)))),
            ];
            // The union allows one quick overlap test per neighbour; the parts are compared only
            // when it hits, to name the culprits.
            HashSet<SKPointI> area = [.. parts.SelectMany(part => part.Area)];

            foreach ((string other, _, var theirs) in taken.Where(other => other.Area.Overlaps(area)))
            {
                IEnumerable<string> meeting =
                    from mine in parts
                    from their in theirs
                    where mine.Area.Overlaps(their.Area)
                    select $"{mine.Name} on {their.Name}";
                faults.Add($"{place["id"]} meets {other}: {string.Join(", ", meeting)}");
            }

            IEnumerable<string> outside = parts.Where(part => !part.Area.All(View.Contains)).Select(part => part.Name);
            faults.AddRange(outside.Select(part => $"{place["id"]} leaves the view: {part}"));
            // Added after the check, or the place would meet itself. Its own plate and building
            // are not compared with each other.
            taken.Add(($"{place["id"]}", area, parts));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static (string, HashSet<SKPointI>, List<(string, HashSet<SKPointI>)>) Bar(string name, SKRectI box) =>
            (name, Area(box), [(name, Area(box))]);
    }

    private static JsonNode Plan() => JsonNode.Parse(FolderResources.Shipped.LoadBytes("art/campus/sites.json"))!;

    private static SKPointI Point(JsonNode node) => new((int)node["x"]!, (int)node["y"]!);

    /// <summary>
    /// Right and bottom edges are left out, so boxes that merely touch, such as the top bar and the
    /// ticker at Y 358, share no pixel.
    /// </summary>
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
        // An alpha of exactly 128 still counts as faint.
        return [.. Area(bitmap.Info.Rect).Where(pixel => bitmap.GetPixel(pixel.X, pixel.Y).Alpha > 128)];
    }
}
