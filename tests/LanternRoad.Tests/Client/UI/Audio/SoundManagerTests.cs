/*
 * Requests three sounds from a bank of two voices through SoundManager's static calls and reads
 * which clip each voice holds.
 */
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Tests.Client.UI.Audio;

public sealed class SoundManagerTests
{
    [Fact]
    public void A_sound_takes_the_first_idle_voice_or_is_dropped()
    {
        using var game = new TestHost();
        var bank = game.Add(new SoundManager { AudioCount = 2 });
        game.Step();
        Sound brief = Effect("button"), lasting = Effect("heal"), late = Effect("buff");

        SoundManager.PlaySound(lasting);
        SoundManager.PlaySound(brief);
        // Both voices are busy, so this request is dropped and neither clip is replaced.
        SoundManager.PlaySound(late);
        Assert.Equal([lasting, brief], bank.AudioArray.Select(voice => voice.Clip));

        // The first voice must still be busy after this wait, so the "heal" clip has to stay
        // longer than "button" plus 0.1 s.
        game.Run(brief.Length + 0.1);
        SoundManager.PlaySound(late);
        Assert.Equal([lasting, late], bank.AudioArray.Select(voice => voice.Clip));
    }

    private static Sound Effect(string name) => TestHost.ShippedContent.Get<Sound>($"Sound/Effects/{name}");
}
