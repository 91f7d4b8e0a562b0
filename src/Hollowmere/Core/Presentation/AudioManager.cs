/*
 * Plays one looping music track and up to sixteen overlapping sound effects. Awake hangs the audio
 * sources under this component's object and applies the saved volumes through the same two methods
 * that change them later. Callers name a sound by its enum value. The element methods first map an
 * element to a pair of effects and then go through PlaySFX, which shares the effect sources out by
 * way of channelIndex.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>One scene's music and sound effects, which end with it.</summary>
public sealed partial class AudioManager : Component
{
    public const int Channels = 16;

    private readonly AudioSource bgmPlayer = new() { Loop = true };
    private readonly AudioSource[] sfxPlayers = [.. Enumerable.Range(0, Channels).Select(_ => new AudioSource())];
    private int channelIndex;

    public static AudioManager Instance => Singleton.FindOrCreate<AudioManager>();

    protected override void Awake()
    {
        new SceneObject("BgmPlayer", Object).Add(bgmPlayer);
        var effects = new SceneObject("SfxPlayer", Object);
        foreach (var source in sfxPlayers)
            effects.Add(source);

        ChangeBgmVolume(DataManager.Instance.BgmVolume);
        ChangeSfxVolume(DataManager.Instance.SfxVolume);
    }

    public void PlayBGM(BGM music)
    {
        bgmPlayer.Clip = ClipOf(music);
        bgmPlayer.Play();
    }

    /// <summary>Returns whether there was music to pause.</summary>
    public bool PauseBGM()
    {
        // Read before Pause, so that the answer describes the state this call found.
        var wasPlaying = bgmPlayer.IsPlaying;
        bgmPlayer.Pause();
        return wasPlaying;
    }

    public void ResumeBGM() => bgmPlayer.Resume();

    /// <summary>Plays on the first free channel from the one used last. With none free, the effect is dropped.</summary>
    public void PlaySFX(SFX effect)
    {
        // With channelIndex at 14 the search tries 14, 15, 0, 1 and so on up to 13: the remainder
        // keeps the index in range, and each channel is tried once.
        for (var i = 0; i < Channels; i++)
        {
            var channel = (channelIndex + i) % Channels;
            if (sfxPlayers[channel] is { IsPlaying: false } source)
            {
                channelIndex = channel;
                source.Clip = ClipOf(effect);
                source.Play();
                return;
            }
        }
    }

    public void PlayElementCastSFX(ElementType element) => PlaySFX(SoundsOf(element).Cast);

    public void PlayElementImpactSFX(ElementType element) => PlaySFX(SoundsOf(element).Impact);

    /// <summary>
    /// Takes the slider's value, not the squared one: 0 and 1 come out unchanged, while 0.5 becomes
    /// 0.25.
    /// </summary>
    public void ChangeBgmVolume(float volume) => bgmPlayer.Volume = Loudness(volume);

    public void ChangeSfxVolume(float volume)
    {
        foreach (var source in sfxPlayers)
            source.Volume = Loudness(volume);
    }

    /// <summary>Squaring makes a slider's steps sound even.</summary>
    private static float Loudness(float volume) => volume * volume;

    private static (SFX Cast, SFX Impact) SoundsOf(ElementType element) => element switch
    {
        ElementType.Fire => (SFX.FireCast, SFX.FireImpact),
        ElementType.Ice => (SFX.IceCast, SFX.IceImpact),
        ElementType.Wind => (SFX.WindCast, SFX.WindImpact),
        ElementType.Lightning => (SFX.LightningCast, SFX.LightningImpact),
        _ => (SFX.NeutralCast, SFX.NeutralImpact),
    };
}
