namespace Halvern;

/// <summary>Where everything stands on the campus ground, as the art gives it. Places run from back to front.</summary>
/// <param name="Plate">The middle of the name plate within a place's picture.</param>
public sealed record CampusPlan(SKSize Ground, SKSize Sprite, SKPoint Plate, IReadOnlyList<CampusPlace> Places)
{
    public const string GroundArt = "campus/ground";

    public static CampusPlan Load()
    {
        var plan = (JsonTable)Json.Parse(Services.Resources.LoadText("art/campus/sites") ?? "")!;
        SKPoint anchor = Point(plan["anchor"]);
        SKSize sprite = Size(plan["sprite"]);
        IEnumerable<CampusPlace> places =
            from place in ((JsonArray)plan["places"]!).Cast<JsonTable>()
            orderby Point(place).Y
            select new CampusPlace(
                place.Int("id"),
                SKRect.Create(Point(place) - anchor, sprite),
                place.GetValueOrDefault("sprite") is string name ? $"buildings/{name}" : CollegeBtnData.EmptyArt);
        return new CampusPlan(Size(plan["ground"]), sprite, anchor + Point(plan["plateOffset"]), [.. places]);
    }

    private static SKPoint Point(object? pair) => new((pair as JsonTable).Float("x"), (pair as JsonTable).Float("y"));

    private static SKSize Size(object? pair) => new((pair as JsonTable).Float("width"), (pair as JsonTable).Float("height"));
}
