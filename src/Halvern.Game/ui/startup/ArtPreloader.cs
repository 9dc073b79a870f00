namespace Halvern;

/// <summary>Prepares the title and campus pictures on other threads. Without it they are made when first drawn.</summary>
public sealed class ArtPreloader : Component
{
    /// <summary>Starts reading the large drawings. It needs no window, so it can be the first thing a host does.</summary>
    public static void StartParsing()
    {
        foreach (string art in (string[])["loading", TitleScenery.Art, CampusPlan.GroundArt])
        {
            Task.Run(() => Artwork.Named(art).Size);
        }
    }

    protected override void OnCreate()
    {
        (SKSize canvas, float pixels) = (App.Current.CanvasSize, App.Current.PixelScale);
        SKSize title = TitleScenery.Drawing;
        CampusPlan plan = CampusPlan.Load();
        float campus = MapFitControy.Zoom(canvas, plan.Ground) * pixels;

        Prepare(Math.Max(canvas.Width / title.Width, canvas.Height / title.Height) * pixels, TitleScenery.Art);
        Prepare(campus, CampusPlan.GroundArt);
        Prepare(campus, [.. plan.Places.Select(place => place.Art), CollegeBtnData.BuildingArt, .. CollegeBtns.images]);
    }

    private static void Prepare(float scale, params string[] drawings) =>
        Task.Run(() => Array.ForEach(drawings, art => Artwork.Named(art).Prepare(scale)));
}
