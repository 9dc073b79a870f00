using System.Numerics;

namespace Halvern.Engine;

/// <summary>
/// Mixes music and effect into the samples that the host pulls. Each file is decoded once, when it is first played: a
/// long one by a worker that stays far ahead of the listener. Pulling only reads what is decoded.
/// </summary>
public sealed class AudioMixer(IResources resources) : IAudio
{
    /// <summary>The rate of every clip, and of the sum: no sound of the game holds anything above 11 kHz to speak of.</summary>
    public const int SampleRate = 22050;

    public const int Channels = 2;

    /// <summary>The highest a sample may reach: the music peaks a little under it, so it only ever holds back a sum.</summary>
    public static readonly float Ceiling = MathF.Pow(10, -0.5f / 20);

    // Held back at once, let go over about a tenth of a second: too slow to be heard as a wobble, quick enough
    // that the music is not left dipped after a click.
    private static readonly float Recovery = 1 - MathF.Exp(-1f / (0.1f * SampleRate));

    private readonly Dictionary<string, Clip?> clips = [];
    private readonly Lock mixing = new();
    private volatile Voice? music;
    private volatile Voice? effect;
    private float gain = 1;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public void PlayMusic(string name)
    {
        music = Find(name) is { } clip ? new Voice(clip, loops: true) : null;
    }

    public void StopMusic() => music = null;

    public void PlayEffect(string name) =>
        effect = EffectVolume > 0 && Find(name) is { } clip ? new Voice(clip, loops: false) : null;

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        lock (mixing)
        {
            samples.Clear();
            effect?.AddTo(samples, EffectVolume);
            if (MusicVolume > 0)
            {
                music?.AddTo(samples, MusicVolume);
            }

            Limit(samples);
        }
    }

    /// <summary>Brings a sum that would pass the ceiling down to it, without the harsh edges of cutting it off.</summary>
    private void Limit(Span<float> samples)
    {
        if (gain == 1 && Loudest(samples) <= Ceiling)
        {
            return;
        }

        for (var i = 0; i + 1 < samples.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            gain = MathF.Min(gain + ((1 - gain) * Recovery), peak > Ceiling ? Ceiling / peak : 1);
            samples[i] *= gain;
            samples[i + 1] *= gain;
        }

        // Rounding would leave the gain a hair under one for good, and the quick way past closed.
        if (gain > 0.9999f)
        {
            gain = 1;
        }
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var lanes = Vector<float>.Zero;
        var whole = samples.Length - (samples.Length % Vector<float>.Count);
        for (var i = 0; i < whole; i += Vector<float>.Count)
        {
            lanes = Vector.Max(lanes, Vector.Abs(new Vector<float>(samples[i..])));
        }

        var loudest = 0f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
        {
            loudest = MathF.Max(loudest, lanes[lane]);
        }

        foreach (var sample in samples[whole..])
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return loudest;
    }

    private Clip? Find(string name)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(name, out var clip))
            {
                clip = Clip.Load(resources, name);
                clips[name] = clip;
            }

            return clip;
        }
    }
}
