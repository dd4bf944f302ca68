/*
 * Plays each shipped piece of music and each effect through a Studio and measures the wave that
 * comes out. Paths turns a content folder into test cases, so a sound added to one of the two
 * folders is held to the same limits without a new test.
 */
using LanternRoad.Tests.Engine.Audio;

namespace LanternRoad.Tests.Client.UI.Audio;

public sealed class ShippedSoundTests
{
    /// <summary>
    /// The extension is cut off because the content is asked for by its path without one.
    /// </summary>
    public static TheoryData<string> Paths(string folder) =>
        [.. TestHost.ShippedContent.List(folder).Select(file => file[..^Sound.Extension.Length])];

    [Theory]
    [MemberData(nameof(Paths), "Sound/Music")]
    public void A_piece_is_a_long_and_quiet_loop_with_no_gap(string path)
    {
        var piece = TestHost.ShippedContent.Get<Sound>(path);
        using var studio = new Studio();
        studio.Play(piece, loop: true);

        // Listens two seconds past the end, so the wave includes the seam where the loop starts
        // over.
        float[] wave = studio.Listen(piece.Length + 2);

        Assert.True(piece.Length >= 45);
        Assert.InRange(wave.Peak, 0.15, 0.45);
        Assert.InRange(wave.Rms, 0.03, 0.07);
        Assert.Equal(0, wave.Average(), 0.001);
        // The wave is cut into half-second stretches, each of which must contain some sound. The
        // last is left out because it may be a short remainder.
        Assert.All(wave.Chunk(Mixer.SampleRate / 2).SkipLast(1), stretch => Assert.True(stretch.Peak > 0.005));
    }

    [Theory]
    [MemberData(nameof(Paths), "Sound/Effects")]
    public void An_effect_is_short_and_soft_and_has_died_away_when_it_is_cut_off(string path)
    {
        var effect = TestHost.ShippedContent.Get<Sound>(path);
        using var studio = new Studio();
        studio.Play(effect);

        Assert.InRange(effect.Length, 0.1, 1.5);
        Assert.InRange(studio.Listen(effect.Length).Peak, 0.05, 0.25);
        // This listens on from the point where the clip's length has passed, so it hears only what
        // is left after the end.
        Assert.InRange(studio.Listen(1).Peak, 0, 0.002);
    }
}
