/*
 * Keeps two switches, effects and music, as 1 or 0 in the preferences and turns them into volumes
 * of the audio service. A click on a button stores its value through Switch, which then runs
 * initSoundBtn again, so buttons and volumes follow from what is stored. Effects are played by
 * name, after a check against a fixed list. The static instance is set at the end of OnCreate and
 * is null again after OnDestroy.
 */
namespace Halvern;

/// <summary>Plays the music and the effects, and owns the four buttons that switch them; the system screen shows those.</summary>
public sealed class SoundControl : Component
{
    private const string SoundKey = "Sound";
    private const string MusicKey = "Music";

    /// <summary>
    /// The only names GetAudioClip lets through; an effect that is not listed here is logged and
    /// stays silent.
    /// </summary>
    private static readonly string[] sounds = ["bg", "click", "errorClick", "Seal", "keyboard"];

    public SoundControl()
    {
        Name = nameof(SoundControl);
        PlayerSoundBtnObj = Kit.Secondary("SwitchOn", PlayerSoundBtn).Named(nameof(PlayerSoundBtn));
        CleanSoundBtnObj = Kit.Secondary("SwitchOff", CleanSoundBtn).Named(nameof(CleanSoundBtn));
        PlayerMusicBtnObj = Kit.Secondary("SwitchOn", PlayerMusicBtn).Named(nameof(PlayerMusicBtn));
        CleanMusicBtnObj = Kit.Secondary("SwitchOff", CleanMusicBtn).Named(nameof(CleanMusicBtn));
    }

    /// <summary>Null in a scene without sound.</summary>
    public static SoundControl? nInstace { get; private set; }

    /// <summary>Switches the effects on, and so is shown while they are off.</summary>
    public itemBtn PlayerSoundBtnObj { get; }

    public itemBtn CleanSoundBtnObj { get; }

    public itemBtn PlayerMusicBtnObj { get; }

    public itemBtn CleanMusicBtnObj { get; }

    /// <summary>Applies the stored switches.</summary>
    public void initSoundBtn()
    {
        // With nothing stored both read as 1, so a new player starts with sound and music on.
        bool sound = Services.Prefs.GetInt(SoundKey, 1) == 1;
        bool music = Services.Prefs.GetInt(MusicKey, 1) == 1;
        (PlayerSoundBtnObj.Active, CleanSoundBtnObj.Active) = (!sound, sound);
        (PlayerMusicBtnObj.Active, CleanMusicBtnObj.Active) = (!music, music);
        SetPlaySound(sound);
        SetPlayMusic(music);
    }

    public string? GetAudioClip(string audioNmae)
    {
        if (sounds.Contains(audioNmae))
        {
            return audioNmae;
        }

        Log.Error("输入名字有错，请检查:" + audioNmae);
        return null;
    }

    public void PlaySoundEffect(string soundName) => PlaySound(Services.Audio.PlayEffect, GetAudioClip(soundName));

    public void SetPlaySound(bool isPlay) => Services.Audio.EffectVolume = isPlay ? 1 : 0;

    /// <summary>Music that is off plays on unheard.</summary>
    public void SetPlayMusic(bool isPlay) => Services.Audio.MusicVolume = isPlay ? 1 : 0;

    public void PlayerSoundBtn() => Switch(SoundKey, 1);

    public void CleanSoundBtn() => Switch(SoundKey, 0);

    public void PlayerMusicBtn() => Switch(MusicKey, 1);

    public void CleanMusicBtn() => Switch(MusicKey, 0);

    protected override void OnCreate()
    {
        initSoundBtn();
        // Comes after initSoundBtn so that the volume is set before the first note; stored as off,
        // the music starts at volume 0.
        PlaySound(Services.Audio.PlayMusic, GetAudioClip("bg"));
        nInstace = this;
    }

    protected override void OnDestroy() => nInstace = null;

    private static void PlaySound(Action<string> source, string? clip)
    {
        // Null means that GetAudioClip did not know the name and has already logged it.
        if (clip != null)
        {
            source(clip);
        }
    }

    private void Switch(string key, int value)
    {
        Services.Prefs.SetInt(key, value);
        Services.Prefs.Save();
        // Swaps the visible button of the pair and sets the volume from the value just stored.
        initSoundBtn();
    }
}
