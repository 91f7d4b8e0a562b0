namespace Hollowmere.Engine;

/// <summary>One game's sound: what its sources play, and where a host can listen.</summary>
public sealed class AudioService
{
    /// <summary>Raised with the clip's path whenever a source starts, heard or not.</summary>
    public event Action<string>? Played;

    /// <summary>Set by a host that has somewhere to send the sound. Without one, nothing is synthesized.</summary>
    public Mixer? Mixer { get; set; }

    internal void Play(MixerChannel channel, string path, Score score)
    {
        Mixer?.Play(channel, score);
        Played?.Invoke(path);
    }
}
