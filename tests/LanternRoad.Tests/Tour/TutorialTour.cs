/*
 * Plays the guide's lessons in a new game and its boss lesson in a returning one. Spoken steps are
 * awaited and dismissed through their own text, found by LineOf, while pointing steps are answered
 * on the button that Guide holds. Every tap depends on the step before it, so the step numbers
 * must follow the order of the tutorial table.
 */
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using LanternRoad.Server.Features;

namespace LanternRoad.Tests.Tour;

// The guide at each kind of step that a player meets, reached by the player's own taps.
public sealed class TutorialTour
{
    /// <summary>
    /// Read afresh at each use, since m_ClonBtn is taken from whatever step the guide has reached.
    /// </summary>
    private static TutorialUI_New Guide => GameManager.Instance!.tutorialNewUI;

    /// <summary>
    /// Gives the step's line in the current language, which serves both as the text to wait for and
    /// as the place to tap.
    /// </summary>
    private static string LineOf(int step) => Common.GetText(GD.Tutorial.data[step].Text_Index);

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheFirstLessons(Common.Language language)
    {
        using var game = TestGame.New(language: language);
        game.Until(() => game.Sees(LineOf(129))).Run(1).Inspect("tutorial-welcome");
        game.Tap(LineOf(129)).Run(0.5).Tap(LineOf(130)).Run(1).Inspect("tutorial-point-summon");
        game.Tap(Guide.m_ClonBtn!).Until(() => game.Sees(LineOf(131))).Run(1).Inspect("tutorial-summon");
        game.Tap(LineOf(131)).Run(0.5).Tap(LineOf(132)).Run(1).Inspect("tutorial-point-draw");

        // The draw gets up to 20 seconds to play out before its result is tapped.
        game.Tap(Guide.m_ClonBtn!).Until(() => !Gacha.Instance!.isPlayGacha, seconds: 20);
        game.Tap(Gacha.Instance!).Run(1.5).Tap(Gacha.Instance!).Until(() => game.Sees(LineOf(133))).Run(1).Inspect("tutorial-first-hero");
        game.Tap(LineOf(133)).Run(0.5).Tap(LineOf(134)).Run(1).Tap(Guide.m_ClonBtn!).Run(1).Inspect("tutorial-point-heroes");
        game.Tap(Guide.m_ClonBtn!).Until(() => game.Sees(LineOf(135))).Run(1).Inspect("tutorial-heroes");
        game.Tap(LineOf(135)).Run(1).Inspect("tutorial-point-attach");
        game.Tap(Guide.m_ClonBtn!).Until(() => game.Sees(LineOf(136))).Run(0.5).Tap(LineOf(136)).Run(1);
        game.Tap(Guide.m_ClonBtn!).Run(1).Inspect("tutorial-point-level");
        game.Tap(Guide.m_ClonBtn!).Until(() => game.Sees(LineOf(137))).Run(1).Inspect("tutorial-level");
    }

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void TheFirstBoss(Common.Language language)
    {
        const int FirstBoss = 5;
        // Steps from Click_Boss_Spawn onwards are taken out of the player's record, so the guide
        // still has the boss lesson to give.
        using var game = TestGame.Returning(
            FirstBoss, cleared: FirstBoss, language: language,
            arrange: player => player.Get<Tutorial>().Steps.RemoveWhere(step => step >= (int)GT.TutorialStep.Click_Boss_Spawn));

        game.Tap(GameManager.Instance!.BossSpawnBtnObj).Run(1).Inspect("tutorial-boss");
        game.Tap(LineOf(141)).Run(1).Inspect("tutorial-boss-time");
    }
}
