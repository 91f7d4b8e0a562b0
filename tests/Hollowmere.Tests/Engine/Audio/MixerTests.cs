/*
 * Checks the sound the Mixer really puts out, by reading samples from it as a speaker would. Play
 * waits until a score is prepared and starts it on a new channel; Read then takes the next stretch
 * of output, so successive reads in a test follow one another in time. Levels are compared as
 * peaks, with 1 as full scale.
 */
namespace Hollowmere.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public async Task Sixteen_loud_channels_do_not_clip()
    {
        // Tone builds a new Score for each channel; one shared Score started this often at once
        // would be heard only once.
        for (var i = 0; i < 16; i++)
            await Play(Tone(loudness: -6));

        var output = Read(0.4);

        Assert.InRange(Peak(output), 0.5, 0.98);
        // Past the first instant the tone is turned down, not squared off: it keeps a sine's ratio of peak to average.
        var settled = output[3200..];
        // A sine's peak is pi / 2, about 1.57, times its average size, while a squared-off wave
        // comes near 1.
        Assert.InRange(Peak(settled) / settled.Average(sample => Math.Abs(sample / 32767.0)), 1.5, 1.65);
    }

    [Fact]
    public async Task An_effect_started_many_times_at_once_is_heard_once_but_may_overlap_itself_later()
    {
        var tone = Tone(loudness: -20);
        for (var i = 0; i < 8; i++)
            await Play(tone);
        // A loudness of -20 dB is an average level of 0.1, and a sine peaks at 0.1 * sqrt(2),
        // about 0.14.
        Assert.Equal(0.14, Peak(Read(0.1)), tolerance: 0.01);

        await Play(tone);
        // The first tone still sounds after 0.1 s, which is 88 whole waves at 880 Hz, so the
        // second falls in step with it and the peaks add up to 0.28.
        Assert.Equal(0.28, Peak(Read(0.1)), tolerance: 0.02);
    }

    [Fact]
    public async Task A_channel_follows_its_volume_keeps_its_place_while_paused_and_loops()
    {
        var channel = await Play(Tone(loudness: -20));
        channel.IsPaused = true;
        // The second read here is longer than the tone's half second, so a channel that moved on
        // while paused would have nothing left to play below.
        Assert.Equal(0, Peak(Read(1)[500..]));

        channel.IsPaused = false;
        channel.Volume = 0.5f;
        Assert.Equal(0.07, Peak(Read(0.1)), tolerance: 0.005);

        channel.Loop = true;
        Read(1);
        Assert.Equal(0.07, Peak(Read(0.2)), tolerance: 0.005);
    }

    [Theory]
    [InlineData("room 1 0.5\nplay beep A4:40 -:20 E5:40 -:30")]
    [InlineData("room 4 0.9\nplay beep A4:10")]
    public async Task A_loop_made_as_it_plays_sounds_as_it_does_made_whole(string music)
    {
        var score = ScoreParser.Parse("loop", $"loop\nloudness -30\nvoice beep sine\n{music}", new Dictionary<string, Voice>());
        var whole = Synthesizer.Render(score);
        var channel = await Play(score);
        channel.Loop = true;
        SpinWait.SpinUntil(() => !mixer.IsPreparing);

        // In pieces the size of the speaker's, so that the stretches are made while it listens.
        var heard = new short[Synthesizer.Samples(Math.Max(1, 3 * score.Seconds))];
        for (var at = 0; at < heard.Length; at += 512)
            mixer.Read(heard.AsSpan(at, Math.Min(512, heard.Length - at)));

        // Past the fade-in, every sample is within a step of the loop made whole, round after round.
        var fadeIn = Synthesizer.Samples(0.02);
        // The tone that was heard is compared from the end of the fade-in, so the index into the
        // whole loop starts there too and wraps at its length.
        Assert.InRange(heard.Skip(fadeIn).Select((sample, i) => Math.Abs(sample - whole[(fadeIn + i) % whole.Length])).Max(), 0, 1);
    }

    private static Score Tone(int loudness) =>
        ScoreParser.Parse("tone", $"loudness {loudness}\nvoice beep sine\nplay beep A5:50", new Dictionary<string, Voice>());

    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32767.0));

    private async Task<MixerChannel> Play(Score score)
    {
        var channel = new MixerChannel();
        // The samples must be ready before the channel starts, or the first Read could hear
        // silence.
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
