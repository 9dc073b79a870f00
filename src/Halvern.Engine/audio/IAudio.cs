namespace Halvern.Engine;

/// <summary>A looping music player and an effects player. Clips are named after their file, audio/NAME.ogg.</summary>
public interface IAudio
{
    /// <summary>From 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>From 0 to 1.</summary>
    float EffectVolume { get; set; }

    /// <summary>Loops a clip from its start. An unknown name plays nothing.</summary>
    void PlayMusic(string name);

    void StopMusic();

    /// <summary>Plays a clip once, in place of the effect that is sounding. An unknown name plays nothing.</summary>
    void PlayEffect(string name);
}
