namespace Halvern.Engine;

/// <summary>Makes no sound but remembers what it was asked to play.</summary>
public sealed class SilentAudio : IAudio
{
    private const int Remembered = 256;

    private readonly Queue<string> effects = new();

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public string? Music { get; private set; }

    /// <summary>The latest effects, oldest first.</summary>
    public IReadOnlyCollection<string> Effects => effects;

    public void PlayMusic(string name) => Music = name;

    public void StopMusic() => Music = null;

    public void PlayEffect(string name)
    {
        if (effects.Count == Remembered)
        {
            effects.Dequeue();
        }

        effects.Enqueue(name);
    }
}
