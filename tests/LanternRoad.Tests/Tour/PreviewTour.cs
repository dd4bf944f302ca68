using LanternRoad.Client.Data;
using LanternRoad.Tests.Client;

namespace LanternRoad.Tests.Tour;

// The preview scene, opened as the command line opens it, in both languages: a hero runs to the flag, strikes and casts.
public sealed class PreviewTour
{
    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void ThePreview(Common.Language language)
    {
        using var game = Preview.Open(language);
        game.Run(0.5).Inspect("preview");

        var scene = Preview.Scene;
        game.Tap(scene.IdField).Type($"{Arena.Boru}").Press(Key.Enter).Run(0.5).Inspect("preview-hero");

        game.Press(Key.Right, shift: true).Until(() => scene.ShowCharacter!.IsMeetEnemy, seconds: 10);
        game.Send(new KeyReleased(Key.Right)).Tap("Strike1").Run(0.7).Inspect("preview-skill");
        game.Tap("UI_PREVIEW_SCENERY").Tap("UI_PREVIEW_SCENERY").Run(1.2).Tap("Strike-1").Run(0.6).Inspect("preview-attack");
    }
}
