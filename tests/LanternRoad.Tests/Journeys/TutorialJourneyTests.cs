using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;
using LanternRoad.Client.UI;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Journeys;

// A new player follows the guide with taps alone, from the title to the first boss; quitting at any step and coming back
// must never leave the player stuck.
public sealed class TutorialJourneyTests
{
    private const int FirstBoss = 5;

    private static TutorialUI_New Guide => Director.tutorialNewUI;

    public static TheoryData<int> Steps => [129, 131, 132, 133, 134, 135, 136, 137, 139, 140, 141, 143];

    [Theory]
    [InlineData(Common.Language.English)]
    [InlineData(Common.Language.Korean)]
    public void A_new_player_follows_the_guide_to_the_first_boss(Common.Language language)
    {
        using var game = TestGame.New(language: language);

        Follow(game, until: AtTheFirstBoss);

        Assert.Contains(Sorrel, game.Party.CharacterDecks.Select(hero => hero?.characterIndex));
        Assert.Equal(2, game.Party.CharacterInventory.Single(hero => hero.characterIndex == Sorrel).lv);
        Assert.Empty(game.Log.Problems);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Quitting_at_any_step_and_coming_back_leaves_the_way_open(int step)
    {
        using var game = TestGame.New();
        Follow(game, until: () => Guide.isTutorial && Guide.m_CurrIndex == step);

        game.Restart();
        Follow(game, until: AtTheFirstBoss);

        Assert.Contains(Sorrel, game.Party.CharacterDecks.Select(hero => hero?.characterIndex));
    }

    // In the first boss's challenge, or past it, with the guide done.
    private static bool AtTheFirstBoss() => !Guide.isTutorial && GameManager.Instance is { StageChange: false } director
        && (director.StageIndex > FirstBoss || (director.isBossStage && director.StageIndex == FirstBoss));

    // Taps as a player who does what the guide asks would: her line, then what her finger points at; without her, the way
    // out of whatever is open, and on the road the boss once it beckons.
    private static void Follow(TestGame game, Func<bool> until, double seconds = 900)
    {
        double deadline = game.Host.Time.RealNow + seconds;
        while (!until())
        {
            if (game.Host.Time.RealNow > deadline)
                throw new TimeoutException($"Stuck at step {Guide.m_CurrIndex}. On screen: {string.Join(" | ", game.Labels.Select(label => label.PlainText))}");

            if (Guide.IsShowing && Guide.m_CharTextBox.IsShown)
                game.Run(0.4).Tap(Guide.m_CharTextBox);
            else if (Guide.IsShowing && Guide.m_ClonBtn is { } copy)
                game.Tap(copy);
            else
                TapTheWayOn(game);

            game.Run(0.3);
        }
    }

    private static void TapTheWayOn(TestGame game)
    {
        if (Gacha.Instance is { IsShown: true } summon)
            game.Tap(summon.Bounds.Center);
        else if (PartyUI.Instance is { IsShown: true } heroes)
            game.Tap(heroes.closeButton);
        else if (HomeUI.Instance is { IsShown: true } home)
            game.Tap(home.SetOut);
        else if (Director.BossSpawnBtnObj.IsShown)
            game.Tap(Director.BossSpawnBtnObj);
        else
            game.Run(1);
    }
}
