/*
 * Checks when an AudioSource counts as playing and that its sound stops with it, using one short
 * synthesized clip. Run and Step move the stage's time forward, and game.Sounds counts how often a
 * clip was started.
 */
namespace Hollowmere.Tests;

public sealed class AudioSourceTests
{
    private const string HalfSecond = "Effects/HalfSecond";

    /// <summary>
    /// 40 steps of 10 ms and the release of 0.1 s add up to the half second.
    /// </summary>
    private static readonly (string, string) Beep = ($"audio/{HalfSecond}.sound", "voice beep sine release=0.1\nplay beep A4:40");

    [Fact]
    public void A_clip_plays_for_its_written_length_of_real_time_not_counting_pauses()
    {
        using var game = new EmptyStage(Beep);
        var source = new SceneObject().Add(new AudioSource { Clip = HalfSecond });
        Time.Scale = 0;
        source.Play();
        game.Run(0.25f);
        source.Pause();
        game.Run(1);
        // Pausing twice must not count the second spent paused. The clip still stands at 0.25 s,
        // so 0.2 s more leaves it playing and another 0.1 s takes it past 0.5.
        source.Pause();
        Assert.False(source.IsPlaying);

        source.Resume();
        game.Run(0.2f);
        Assert.True(source.IsPlaying);
        game.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, game.Sounds[HalfSecond]);
    }

    [Fact]
    public void A_loop_plays_until_its_source_is_destroyed()
    {
        using var game = new EmptyStage(Beep);
        var source = new SceneObject().Add(new AudioSource { Clip = HalfSecond });
        var mixer = game.App.Audio.Mixer = new Mixer();
        var synthesis = mixer.Prepare(game.Assets.Sounds.Get(HalfSecond));
        source.Loop = true;
        source.Play();
        game.Run(5);
        Assert.True(source.IsPlaying);
        source.Destroy();
        game.Step();
        Assert.False(source.IsPlaying);

        // Before the clip is ready, silence would prove nothing. The first 500 samples are not
        // checked, as the sound may still be dying away there.
        SpinWait.SpinUntil(() => synthesis.IsCompleted);
        var output = new short[1000];
        mixer.Read(output);
        Assert.All(output[500..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Playing_a_known_clip_allocates_nothing()
    {
        using var game = new EmptyStage(Beep);
        var source = new SceneObject().Add(new AudioSource { Clip = HalfSecond });
        // The first Play stays outside the measurement, since only a clip already known has to
        // start without allocating.
        source.Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000 && source.IsPlaying; i++)
            source.Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1001, game.Sounds[HalfSecond]);
    }
}
