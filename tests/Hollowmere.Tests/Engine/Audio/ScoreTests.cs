/*
 * Checks the score language and the synthesizer that turns it into samples. Parse reads a text
 * under the name tune.sound with one sine voice, beep; the tests then look at the notes, the
 * faults or the rendered sound. The last test holds the shipped sounds to limits of length and
 * level.
 */
using Hollowmere.Tools;

namespace Hollowmere.Tests;

public class ScoreTests
{
    [Fact]
    public void Phrases_are_transposed_repeated_and_laid_out_section_by_section()
    {
        // Two steps a beat at tempo 60 make a step 0.5 s. Moving the phrase from C4 to F#4 adds 6,
        // so 60 and 64 become 66 and 70, and its 4 steps repeat after 2 s. The section starts at 4
        // s, where '+' stacks notes and '>' slides from 69 to 81.
        var score = Parse("loop\ntempo 60 2\nphrase up C4 - E4:2  # a third\nplay beep up@F#4*2\nsection\nplay beep Bb3+A4>A5:4");

        (double, double, int, int)[] expected =
            [(0, 0.5, 66, 66), (1, 1, 70, 70), (2, 0.5, 66, 66), (3, 1, 70, 70), (4, 2, 58, 58), (4, 2, 69, 81)];
        Assert.Equal(expected, score.Notes.Select(note => (note.Start, note.Length, note.Pitch, note.EndPitch)));
        Assert.Equal(6, score.Seconds);
    }

    /// <summary>
    /// The two cases with the same text show that one exception reports both faults. A short bar is
    /// placed at its bar line, and a line of the wrong length at its voice name.
    /// </summary>
    [Theory]
    [InlineData("play beep C4+H4", "(1,14): expected a note")]
    [InlineData("play beep C4:0", "(1,14): expected a whole number")]
    [InlineData("play oboe C4", "(1,6): expected the name of a voice")]
    [InlineData("bar 4\nplay beep C4:3 |", "(2,16): expected 4 steps in this bar, found 3")]
    [InlineData("loop\nplay beep C4:4\nplay beep C4:3", "(3,6): expected 4 steps like the rest")]
    [InlineData("tempo 90\nvoice oboe saw gain=loud", "(1,1): expected 'tempo")]
    [InlineData("tempo 90\nvoice oboe saw gain=loud", "(2,21): expected a number")]
    [InlineData("play beep -:4", "(1,1): expected a 'play' line")]
    public void A_fault_names_its_place(string text, string expected)
    {
        Assert.Contains("tune.sound" + expected, Assert.Throws<ContentException>(() => Parse(text)).Message);
    }

    [Fact]
    public void A_note_is_in_tune()
    {
        var second = Synthesizer.Render(Parse("play beep A4:100"))[..Synthesizer.SampleRate];

        // A step from below zero to zero or above happens once per wave, so A4 gives 440 in a
        // second, give or take one at the edges.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is ( < 0, >= 0)), 439, 441);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        var once = Synthesizer.Render(Parse("loop\nroom 1 0.5\nplay beep -:30 A4:20"));
        var twice = Synthesizer.Render(Parse("loop\nroom 1 0.5\nplay beep -:30 A4:20 -:30 A4:20"));

        // The second half of the longer loop hears the first half ring into it, which is what the
        // short loop must get by wrapping its own end round.
        Assert.InRange(once.Zip(twice[once.Length..], (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    [Fact]
    public void A_loop_shorter_than_its_own_ringing_wraps_it_round_more_than_once()
    {
        // Ten steps of 10 ms, in a room that rings for two seconds.
        var samples = Synthesizer.Render(Parse("loop\nroom 4 0.9\nplay beep A4:10"));

        Assert.Equal(Synthesizer.Samples(0.1), samples.Length);
        // The cast to int matters, because Math.Abs throws for the lowest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, 0.86 * short.MaxValue);
    }

    [Fact]
    public void The_shipped_music_is_long_and_even_and_the_effects_are_short_and_soft_edged()
    {
        var sounds = GameDriver.ShippedAssets.Sounds;
        // Assert.All passes on an empty list, so this has to be checked first.
        Assert.NotEmpty(sounds.Paths);
        Assert.All(sounds.Paths, path =>
        {
            var score = sounds.Get(path);
            var samples = Synthesizer.Render(score);
            Assert.Equal(path.StartsWith("Music/"), score.IsLoop);
            if (score.IsLoop)
            {
                Assert.InRange(score.Seconds, 40, 90);
                // This is the average power in decibels, which keeps one piece of music about as
                // loud as the next.
                Assert.InRange(10 * Math.Log10(samples.Average(sample => Math.Pow(sample / 32767.0, 2))), -23, -21);
                return;
            }

            Assert.InRange(score.Seconds, 0.05, 4);
            Assert.InRange(samples[0], -100, 100);
            // An effect that begins far from zero or ends off it would click.
            Assert.Equal(0, samples[^1]);
        });
    }

    private static Score Parse(string text) =>
        ScoreParser.Parse("tune.sound", text, new Dictionary<string, Voice> { ["beep"] = new(Wave.Sine) });
}
