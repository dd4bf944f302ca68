/*
 * Tests the score language from text to sound. Valid scores are played through a Studio and judged
 * by ear, so to speak: by the frequency of a note, or by which quavers are loud. Faulty scores
 * must fail while being read, with a message that names the file, the line and the mistake.
 */
namespace LanternRoad.Tests.Engine.Audio;

public sealed class SoundTests
{
    [Theory]
    [InlineData("string", "E2", 82.407)]
    [InlineData("string", "A4", 440)]
    [InlineData("string", "F#6", 1479.98)]
    [InlineData("flute", "Bb4", 466.164)]
    [InlineData("bell", "C6", 1046.5)]
    [InlineData("tone", "C4>G4,-,-,-,-,-,-,-", 391.995)]
    public void Instruments_are_in_tune(string kind, string note, double frequency)
    {
        using var studio = new Studio();
        studio.Play(Studio.Score($"beats 1; instrument it {kind}; it | {note} |"));
        // Skips the start of the note. In the last case commas split a one-second beat into eight
        // slots of 0.125 seconds, so the measurement begins just after the first and must find the
        // G4 that the slide leads to.
        studio.Listen(0.13);

        Assert.InRange(studio.Listen(0.25).CentsFrom(frequency), -2, 2);
    }

    [Fact]
    public void Sections_are_played_in_order_with_shorter_lines_repeating()
    {
        // The two beep lines of tune follow each other as two bars, "x..." and ".xx.". The one bar
        // of tick, "...x", is played alone first and then repeats under both, which gives "x..x"
        // and ".xxx". Three bars of two beats at tempo 120 last three seconds.
        var sound = Studio.Score("""
            tempo 120  # so that a quaver is a quarter of a second
            beats 2
            instrument beep tone attack 0.002 ring 0.01
            section tune
            beep | F#4,. . |
            beep | .,A4 -,. |
            section tick
            beep | . .,C5+E5 |
            play tick tune+tick
            """);
        using var studio = new Studio();
        studio.Play(sound);

        // The first 2000 samples of each quaver are left out, so that the previous note's ring
        // doesn't count as sound.
        var quavers = studio.Listen(3).Chunk(Mixer.SampleRate / 4).Select(quaver => quaver[2000..^200].Peak > 0.01 ? 'x' : '.');

        Assert.Equal(3, sound.Length);
        Assert.Equal("...x" + "x..x" + ".xxx", string.Concat(quavers));
    }

    /// <summary>
    /// Each semicolon becomes a line break, so an empty piece counts as a line too: after ";;" the
    /// third line is at fault. In the last case two bars can't repeat evenly to fill three.
    /// </summary>
    [Theory]
    [InlineData("tempo fast", 1, "\"fast\" is not a number")]
    [InlineData("beats 0", 1, "from 1 to 32")]
    [InlineData("# nothing;", 1, "no bars")]
    [InlineData("louder please", 1, "\"louder please\"")]
    [InlineData("instrument a kazoo", 1, "\"kazoo\"")]
    [InlineData("instrument a bell volume", 1, "\"volume\" is not a setting")]
    [InlineData("instrument a bell; instrument a drum", 2, "\"a\" is taken")]
    [InlineData("instrument a bell;; b | C4 . . . |", 3, "no instrument \"b\"")]
    [InlineData("instrument a bell; a | C4 . . . | D4 . . |", 2, "\"D4 . .\" has 3 beats, not 4")]
    [InlineData("instrument a bell; a | H4 . . . |", 2, "\"H4\" is not a note")]
    [InlineData("instrument a bell; a | C4 . - . |", 2, "no note before it")]
    [InlineData("instrument a bell; a | C4 . . . |; tempo 90", 3, "before the music")]
    [InlineData("instrument a bell; a | C4 . . . |; section s", 3, "belong to no section")]
    [InlineData("instrument a bell; section s; a | C4 . . . |", 3, "No \"play\" line")]
    [InlineData("instrument a bell; section s; a | C4 . . . |; play s t", 4, "no section \"t\"")]
    [InlineData("beats 1; instrument a bell; section s; a | C4 | . |; section t; a | . | . | . |; play s+t", 7, "can't fill")]
    public void A_mistake_is_reported_with_its_file_and_line(string score, int line, string complaint)
    {
        string message = Assert.Throws<InvalidDataException>(() => Studio.Score(score)).Message;

        Assert.StartsWith($"test.sound:{line}: ", message);
        Assert.Contains(complaint, message);
    }
}
