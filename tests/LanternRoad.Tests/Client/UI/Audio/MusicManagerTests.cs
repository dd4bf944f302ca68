/*
 * Starts a four-second fade to silence on the target voice, overrides it after one second with a
 * fade to 0.9, and runs past the end of both to see which one decides the volume.
 */
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Tests.Client.UI.Audio;

public sealed class MusicManagerTests
{
    [Fact]
    public void The_latest_fade_has_the_last_word()
    {
        using var game = new TestHost();
        var voice = game.Add(new Voice());
        game.Add(new MusicManager { TargetAudio = voice });
        game.Step();

        MusicManager.SetVolume(0, 4);
        game.Run(1);
        Assert.InRange(voice.Volume, 0.3, 0.8);

        MusicManager.SetVolume(0.9f, 1);
        game.Run(4);
        Assert.Equal(0.9f, voice.Volume);
    }
}
