namespace Halvern.Engine;

/// <summary>
/// Mixes music and effect into the samples that the host pulls. Each file is decoded once, when it is first played;
/// pulling only reads what is decoded.
/// </summary>
public sealed class AudioMixer(IResources resources) : IAudio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Dictionary<string, Clip?> clips = [];
    private volatile Voice? music;
    private volatile Voice? effect;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public void PlayMusic(string name) => music = Find(name) is { } clip ? new Voice(clip, loops: true) : null;

    public void StopMusic() => music = null;

    public void PlayEffect(string name) =>
        effect = EffectVolume > 0 && Find(name) is { } clip ? new Voice(clip, loops: false) : null;

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        effect?.AddTo(samples, EffectVolume);
        if (MusicVolume > 0)
        {
            music?.AddTo(samples, MusicVolume);
        }

        foreach (ref var sample in samples)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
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
