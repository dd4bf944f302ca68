using LanternRoad.Client.Battle;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client;

/// <summary>Duels as the server starts them: the decks, the rival, the ranking and the decided result.</summary>
internal static class Duelling
{
    public const string Rival = "Moonfox";

    public static PvPIngameUI Overlay => Director.pvpIngameUI;

    /// <summary>A rival's deck as the server sends it: hero, tier and level of each slot.</summary>
    public static string Deck(params (int Id, int Tier, int Level)[] slots) =>
        string.Concat(slots.Select(slot => $",{slot.Id},{slot.Tier},{slot.Level}"));

    extension(TestHost game)
    {
        /// <summary>The messages of a duel's start, and the frames until both sides stand on the road.</summary>
        public TestHost Duel(bool wins, int[] mine, string rivalDeck, int rank = 9, int score = 1200)
        {
            Receive($"PVPINFO|5,0,0,{string.Join(',', mine)}");
            Receive($"PVPENEMY|1500,{Rival},4,KR{rivalDeck}");
            Receive($"PVPRANK|3|{rank},Ash,{score}|1,Brightwing,2400");
            Receive($"PVPSHOWDOWN|{(wins ? 0 : 1)}");
            return game.Until(() => Director is { BattleType: e_BattleType.eBT_PvP, StageChange: false });
        }

        /// <summary>Plays the duel out until its result shows, and tells how many real seconds that took.</summary>
        public double UntilResult(double seconds = 60) => game.SecondsUntil(() => Overlay.battleResultMain.IsShown, seconds);
    }
}
