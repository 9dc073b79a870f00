using Halvern.Engine;

namespace Halvern.Tests;

public sealed class AudioMixerTests
{
    private const int Tenth = AudioMixer.SampleRate / 10 * AudioMixer.Channels;

    // Mono, at the mixer's rate: tone.ogg is 0.2 s of 441 Hz at half strength, long.ogg the same for 1.5 s and
    // endless.ogg the same for 30 s; doublerate.ogg is tone.ogg at twice the mixer's rate.
    private readonly AudioMixer mixer = new(new FolderResources(Path.Combine(AppContext.BaseDirectory, "engine")));

    [Fact]
    public void AnEffectSoundsOnceAtItsOwnPitchOnBothSides()
    {
        mixer.PlayEffect("tone");
        var frames = Pull(5).Chunk(AudioMixer.Channels).ToArray();

        var cycles = frames.Zip(frames.Skip(1)).Count(pair => pair.First[0] < 0.25f && pair.Second[0] >= 0.25f);
        Assert.InRange(cycles, 87, 89);
        Assert.All(frames, frame => Assert.Equal(frame[0], frame[1]));
        Assert.Equal(0, Pull(1).Max());
    }

    [Fact]
    public void MusicLoopsAtItsVolumeFrameForFrameUntilAnUnknownClipReplacesIt()
    {
        mixer.MusicVolume = 0.5f;
        mixer.PlayMusic("tone");
        var heard = Pull(10);
        Assert.All(heard.Chunk(Tenth / 10), stretch => Assert.InRange(stretch.Max(), 0.2f, 0.3f));

        // Each round is the clip again, not a frame more or less at the seam.
        var round = 2 * Tenth;
        Assert.Equal(heard[..round], heard[round..(2 * round)]);
        Assert.Equal(heard[..round], heard[(3 * round)..(4 * round)]);

        mixer.PlayMusic("absent");
        Assert.Equal(0, Pull(1).Max());
    }

    [Fact]
    public void AClipAtAnotherRateThanTheMixersPlaysNothing()
    {
        mixer.PlayEffect("doublerate");
        mixer.PlayMusic("doublerate");

        Assert.Equal(0, Pull(2).Max());
    }

    [Fact]
    public void MusicLongerThanWhatIsDecodedAtOnceGoesOnWithoutAGap()
    {
        // Pulled in small pieces, as a device does; a pull that finds the decoding behind is cut short, never skipped.
        mixer.PlayMusic("long");
        var heard = new List<float>();
        for (var pulls = 0; heard.Count < 20 * Tenth && pulls < 100_000; pulls++)
        {
            var piece = Pull(1);
            var sounding = piece.AsSpan().TrimEnd(0f).Length;
            heard.AddRange(piece.Take(sounding + (sounding % 2)));
        }

        var left = heard.Where((_, i) => i % 2 == 0).ToArray();
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First < 0.25f && pair.Second >= 0.25f);
        Assert.InRange(cycles, 881, 883);
        Assert.All(left.Chunk(AudioMixer.SampleRate / 100), stretch => Assert.InRange(stretch.Max(), 0.45f, 0.55f));
    }

    [Fact]
    public void LongMusicIsDecodedOnceBehindItsFirstSecondAndGoesRoundItsEndWithoutAGap()
    {
        // Only its first second is decoded before it starts: the other 29 would leave three times the clip's size in
        // spent buffers on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.PlayMusic("endless");
        var decodedWhole = 30 * AudioMixer.SampleRate * sizeof(short);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, decodedWhole + (1 << 20));

        // Past its end many times over.
        var left = new List<float>();
        for (var pulls = 0; left.Count < 34 * AudioMixer.SampleRate && pulls < 1_000_000; pulls++)
        {
            var piece = Pull(1);
            var sounding = piece.AsSpan().TrimEnd(0f).Length;
            left.AddRange(piece.Take(sounding + (sounding % 2)).Where((_, i) => i % 2 == 0));
        }

        // A pull cut short while the worker was behind leaves the last one reaching past the 34 s.
        left.RemoveRange(34 * AudioMixer.SampleRate, left.Count - (34 * AudioMixer.SampleRate));
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First < 0.25f && pair.Second >= 0.25f);
        Assert.InRange(cycles, 14993, 14995);
        Assert.All(left.Chunk(AudioMixer.SampleRate / 100), stretch => Assert.InRange(stretch.Max(), 0.45f, 0.55f));

        // Played again, as on each return to the title, it is decoded no more.
        before = GC.GetAllocatedBytesForCurrentThread();
        mixer.PlayMusic("endless");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }

    [Fact]
    public void ASumPastFullScaleIsHeldUnderTheCeilingAndLetGoAfterwards()
    {
        // The two start together, so their peaks meet at full scale.
        mixer.PlayMusic("tone");
        mixer.PlayEffect("tone");
        var together = Pull(2);
        Assert.InRange(together.Max(), 0.9f * AudioMixer.Ceiling, AudioMixer.Ceiling);
        Assert.InRange(-together.Min(), 0.9f * AudioMixer.Ceiling, AudioMixer.Ceiling);

        Assert.InRange(Pull(5).TakeLast(Tenth).Max(), 0.47f, 0.53f);
    }

    private float[] Pull(int tenths)
    {
        var samples = new float[tenths * Tenth];
        mixer.Mix(samples);
        return samples;
    }
}
