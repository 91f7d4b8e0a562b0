namespace Hollowmere.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public async Task Sixteen_loud_channels_do_not_clip()
    {
        for (var i = 0; i < 16; i++)
            await Play(Tone(loudness: -6));

        var output = Read(0.4);

        Assert.InRange(Peak(output), 0.5, 0.98);
        // Past the first instant the tone is turned down, not squared off: it keeps a sine's ratio of peak to average.
        var settled = output[3200..];
        Assert.InRange(Peak(settled) / settled.Average(sample => Math.Abs(sample / 32767.0)), 1.5, 1.65);
    }

    [Fact]
    public async Task An_effect_started_many_times_at_once_is_heard_once_but_may_overlap_itself_later()
    {
        var tone = Tone(loudness: -20);
        for (var i = 0; i < 8; i++)
            await Play(tone);
        Assert.Equal(0.14, Peak(Read(0.1)), tolerance: 0.01);

        await Play(tone);
        Assert.Equal(0.28, Peak(Read(0.1)), tolerance: 0.02);
    }

    [Fact]
    public async Task A_channel_follows_its_volume_keeps_its_place_while_paused_and_loops()
    {
        var channel = await Play(Tone(loudness: -20));
        channel.IsPaused = true;
        Assert.Equal(0, Peak(Read(1)[500..]));

        channel.IsPaused = false;
        channel.Volume = 0.5f;
        Assert.Equal(0.07, Peak(Read(0.1)), tolerance: 0.005);

        channel.Loop = true;
        Read(1);
        Assert.Equal(0.07, Peak(Read(0.2)), tolerance: 0.005);
    }

    private static Score Tone(int loudness) =>
        ScoreParser.Parse("tone", $"loudness {loudness}\nvoice beep sine\nplay beep A5:50", new Dictionary<string, Voice>());

    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32767.0));

    private async Task<MixerChannel> Play(Score score)
    {
        var channel = new MixerChannel();
        await mixer.Prepare(score);
        mixer.Play(channel, score);
        return channel;
    }

    private short[] Read(double seconds)
    {
        var output = new short[Synthesizer.Samples(seconds)];
        mixer.Read(output);
        return output;
    }
}
