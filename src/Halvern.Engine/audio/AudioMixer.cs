namespace Halvern.Engine;

/// <summary>Mixes music and effect into the samples that the host pulls. All decoding happens on the pulling thread.</summary>
public sealed class AudioMixer(IResources resources) : IAudio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private volatile Voice? music;
    private volatile Voice? effect;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public void PlayMusic(string name) => music = new Voice(resources, name, loops: true);

    public void StopMusic() => music = null;

    public void PlayEffect(string name) => effect = EffectVolume > 0 ? new Voice(resources, name, loops: false) : null;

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
}
