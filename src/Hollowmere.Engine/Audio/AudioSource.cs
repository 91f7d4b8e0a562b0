namespace Hollowmere.Engine;

/// <summary>Plays one clip at a time. Its state follows the written length and real time, so it needs no sound device.</summary>
public sealed class AudioSource : Component
{
    private readonly MixerChannel channel = new();
    private double endsAt;
    private double pausedAt;

    /// <summary>The path of the clip that <see cref="Play"/> starts, such as "Effects/Select".</summary>
    public string? Clip { get; set; }

    /// <summary>Whether the clip that is started next repeats.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Math.Clamp(value, 0, 1);
    }

    public bool IsPlaying => !channel.IsPaused && Time.RealNow < endsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsEnabled)
            return;

        var score = Assets.Current.Sounds.Get(Clip);
        endsAt = Loop ? double.PositiveInfinity : Time.RealNow + score.Seconds;
        channel.Loop = Loop;
        channel.IsPaused = false;
        App.Current.Audio.Play(channel, Clip, score);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        channel.IsPaused = true;
        pausedAt = Time.RealNow;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off. It does not start a stopped source.</summary>
    public void Resume()
    {
        if (!channel.IsPaused)
            return;

        channel.IsPaused = false;
        endsAt += Time.RealNow - pausedAt;
    }

    public void Stop()
    {
        endsAt = 0;
        channel.IsPaused = false;
        App.Current.Audio.Mixer?.Stop(channel);
    }

    protected override void OnDisable() => Stop();
}
