using Hollowmere.Tools;

namespace Hollowmere.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private const string HalfSecond = "Effects/HalfSecond";

    private readonly GameDriver game = new()
    {
        Game = () => new NoGame(),
        Assets = GameDriver.ShippedAssets.With(new Dictionary<string, string>
        {
            [$"audio/{HalfSecond}.sound"] = "voice beep sine release=0.1\nplay beep A4:40",
        }),
    };

    private readonly AudioSource source;

    public AudioSourceTests()
    {
        game.Launch();
        source = new SceneObject().Add(new AudioSource { Clip = HalfSecond });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_plays_for_its_written_length_of_real_time_not_counting_pauses()
    {
        Time.Scale = 0;
        source.Play();
        game.Run(0.25f);
        source.Pause();
        game.Run(1);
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
    public async Task A_loop_plays_until_its_source_is_destroyed()
    {
        var mixer = game.App.Audio.Mixer = new Mixer();
        var synthesis = mixer.Prepare(game.Assets.Sounds.Get(HalfSecond));
        source.Loop = true;
        source.Play();
        game.Run(5);
        Assert.True(source.IsPlaying);
        source.Destroy();
        game.Step();
        Assert.False(source.IsPlaying);

        game.Crash();
        await synthesis;
        var output = new short[1000];
        mixer.Read(output);
        Assert.All(output[500..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Playing_a_known_clip_allocates_nothing()
    {
        source.Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000 && source.IsPlaying; i++)
            source.Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1001, game.Sounds[HalfSecond]);
    }

    private sealed class NoGame : IGame
    {
        public void Launch(App app) { }

        public void BuildScene(string name) { }
    }
}
