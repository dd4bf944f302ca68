using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Server.Features;
using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Tests.Client.Heroes;

/// <summary>A hero grows on the hero screen, and the server charges for it.</summary>
public sealed class GrowthTests
{
    private const int Yeona = 3300008;

    private static PartyUI Screen => PartyUI.Instance!;

    private static TestGame Open(Hero hero, long gold = 1_000_000, long force = 500_000, int stones = 0, int pieces = 0, int rubies = 400,
        Common.Language language = Common.Language.English)
    {
        var game = TestGame.Returning(
            party: [hero], rubies: rubies, language: language,
            goods: [new(GOODS_GOLD, gold), new(GOODS_FORCE, force), new(GOODS_SOUL_STONE, stones), new(Yeona, pieces), new(GT.Items.Drug, 50)]);
        game.Tap(Common.GetText("UI_HUD_HEROES")).Until(() => Screen.IsShown);
        return game;
    }

    [Fact]
    public void Pictures()
    {
        using var game = Open(new(Yeona, Level: 48, Tier: 1));
        game.Step(5).SavePicture("heroes-panel-en");
        game.Tap(Screen.btnInfoEnhance).Step(5).SavePicture("heroes-enhance-en");
    }
}
