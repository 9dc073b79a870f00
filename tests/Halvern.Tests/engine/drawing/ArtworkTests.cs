/*
 * Checks that a bitmap requested while another thread is preparing it has the same pixels as one
 * drawn directly from the SVG. Each plate is copied into a temporary content folder, prepared on a
 * task, and asked for again on the test's thread. Alone draws the reference without going through
 * Artwork.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class ArtworkTests : EngineFixture
{
    private const float Scale = 1.5f;

    /// <summary>
    /// A bitmap that another thread has begun to make is waited for, and comes whole: as the drawing made alone. The
    /// drawings are copied under names of their own, so that the other thread is surely the first to ask for them.
    /// </summary>
    [Fact]
    public void ABitmapMadeOnAnotherThreadIsHandedOverWhole()
    {
        DirectoryInfo content = Directory.CreateTempSubdirectory("halvern-art-");
        string[] files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art", "plates"), "*.svg");
        try
        {
            string copies = Directory.CreateDirectory(Path.Combine(content.FullName, "art", content.Name)).FullName;
            Array.ForEach(files, file => File.Copy(file, Path.Combine(copies, Path.GetFileName(file))));
            Services.Resources = new FolderResources(content.FullName);
            Assert.All(files, file =>
            {
                Artwork art = Artwork.Named($"{content.Name}/{Path.GetFileNameWithoutExtension(file)}");
                Task prepared = Task.Run(() => art.Prepare(Scale), TestContext.Current.CancellationToken);
                // Waits until a thread has picked the task up; were it still queued, the request
                // below could come first and make the bitmap on this thread.
                SpinWait.SpinUntil(() => prepared.Status is not (TaskStatus.WaitingToRun or TaskStatus.WaitingForActivation));
                SKImage handed = art.Bitmap(Scale)!;
                prepared.Wait(TestContext.Current.CancellationToken);

                using SKImage alone = Alone(File.ReadAllBytes(file));
                using SKPixmap a = handed.PeekPixels(), b = alone.PeekPixels();
                Assert.True(a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()));
            });
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    private static SKImage Alone(byte[] file)
    {
        using SKPicture picture = SvgReader.Read(file);
        SKSize size = picture.CullRect.Size;
        // Pixel sizes are whole, so the scale below is taken from the rounded size: a width of 101
        // gives 151.5, rounds to 152 and is drawn at 152 / 101, which fills the last column.
        var format = new SKImageInfo(
            (int)MathF.Round(size.Width * Scale), (int)MathF.Round(size.Height * Scale), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.Scale(format.Width / size.Width, format.Height / size.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
