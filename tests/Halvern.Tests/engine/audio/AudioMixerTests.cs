using Halvern.Engine;

namespace Halvern.Tests;

public sealed class AudioMixerTests
{
    private const int Tenth = AudioMixer.SampleRate / 10 * AudioMixer.Channels;

    // Holds audio/tone.ogg: 0.2 s of 441 Hz at half strength, mono, at half the mixer's rate.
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
    public void MusicLoopsAtItsVolumeUntilAnUnknownClipReplacesIt()
    {
        mixer.MusicVolume = 0.5f;
        mixer.PlayMusic("tone");
        Assert.All(Pull(10).Chunk(Tenth / 10), stretch => Assert.InRange(stretch.Max(), 0.2f, 0.3f));

        mixer.PlayMusic("absent");
        Assert.Equal(0, Pull(1).Max());
    }

    private float[] Pull(int tenths)
    {
        var samples = new float[tenths * Tenth];
        mixer.Mix(samples);
        return samples;
    }
}
