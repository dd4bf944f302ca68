/*
 * Routes each server message to the method that applies it. OnReceivedData takes the split fields,
 * looks up the first one in Handlers, checks the length and runs the handler on the whole message.
 * The table is built at first use and then kept, and Words lists its keys. A new message needs an
 * entry here, with a count that covers just the fields it can't do without; a handler tests for
 * optional ones itself, as OnHeroSaved does with its third.
 */
using LanternRoad.Client.Collection;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    // Each command word with the fewest fields it needs, itself included. Any other word, such as "KEEPALIVE", is ignored.
    private Dictionary<string, (int Fields, Action<Fields> Handle)> Handlers => field ??= new()
    {
        ["CONNECTED"] = (2, OnConnected),
        ["LOGIN"] = (5, SetLogin),
        ["GAMESTART"] = (7, SetStartInfo),
        ["REDIRECT"] = (2, OnRedirected),
        ["ERROR"] = (2, OnError),
        ["COUPON"] = (1, _ => EndCouponRequest("UI_OPTION_COUPON_GET_REWARD")),
        ["NATION_SET"] = (2, message => Log.Debug($"NATION_SET {message[1]}")),

        ["WALLET"] = (6, SetWallet),
        ["RET"] = (3, OnTotal),
        ["GOODS"] = (2, message => Account.SetGoodsInfo(message[1])),
        ["ITEM"] = (2, SetItem),
        ["TREASURE"] = (2, OnTreasure),
        ["TREASURE_REPLY"] = (2, OnTreasureOpened),
        ["TIMERWD"] = (1, SetTimeReward),
        ["MAIL"] = (6, OnMail),
        ["MAILOPEN"] = (5, OnMailOpen),

        ["LVUP"] = (2, OnLevelUp),
        ["VIPUP"] = (3, OnVipUp),
        ["SETNAME"] = (2, OnRenamed),
        ["TUTORIAL"] = (1, OnTutorialSteps),
        ["SKILLS"] = (2, OnSkill),
        ["DRAWSKILL"] = (2, OnSkillDrawn),
        ["DAYSKILLS"] = (2, OnDailySkills),
        ["TRAININGBUFF"] = (2, OnTraining),
        ["LAB"] = (2, OnLabLevel),

        ["HERO"] = (2, message => Party.SetAllCharacter(message[1])),
        ["SAVHERO"] = (2, OnHeroSaved),
        ["INTHERO"] = (2, OnHeroReset),
        ["REMHERO"] = (2, OnHeroesSold),
        ["MAKHERO"] = (2, OnHeroMade),
        ["USEPIECE"] = (2, OnPiecesUsed),
        ["USEBOX"] = (1, OnBoxesOpened),
        ["SELITEM"] = (3, OnPiecesSold),
        ["DRAWHERO"] = (2, message => Party.SetCharacter_Draw(message.Parts(1)[0])),
        ["RELIC"] = (2, OnRelic),
        ["REMRELIC"] = (3, OnRelicSold),
        ["PET"] = (2, message => Account.FirstPetData(message[1])),
        ["PET_SET"] = (2, OnPetChanged),

        ["QUESTA"] = (1, message => OnQuests(message, Account.QuestEvent)),
        ["QUESTD"] = (1, message => OnQuests(message, Account.DailyQuestEvent)),
        ["QUESTW"] = (1, message => OnQuests(message, Account.WeeklyQuestEvent)),
        ["QUESTRWD"] = (2, OnQuestRewarded),
        ["PASS"] = (1, message => Account.SetPass(message.All)),
        ["PASS_CHECK"] = (2, OnPassRewarded),
        ["ATTENDANCE"] = (3, OnAttendance),
        ["OPEN"] = (3, OnOpeningEvent),
        ["EVENT"] = (2, OnEvent),
        ["EVENT_CHECK"] = (3, OnEventRewarded),

        ["STORE"] = (4, message => Account.SetStore(message.All)),
        ["STORE_INT"] = (4, message => Account.SetStore(message.All)),
        ["STORE_BUY"] = (4, OnStoreBought),
        ["SHOPBM"] = (1, message => Account.SetBM(message.All)),
        ["PRODUCTINFO"] = (2, OnProductInfo),
        ["PRODUCT"] = (2, OnSummoned),
        ["GACHA"] = (2, OnFeaturedOffer),
        ["GTICKET"] = (3, OnGachaTicket),
        ["SETUNION"] = (2, message => Gacha.Instance?.OnUnionChangeCompelete(message.All)),

        ["STAGECLEAR"] = (2, OnStageClear),
        ["BOSSCLEAR"] = (2, OnBossClear),

        ["DNLST"] = (1, OnDungeonList),
        ["DNMOD"] = (1, OnDungeonModified),
        ["DUNGEONRWD"] = (2, message => EndPatrol(message.Int(1))),
        ["DUNGEONCAN"] = (2, OnDungeonCancelled),
        ["PTLST"] = (2, OnPatrolSlots),
        ["PATROL_INT"] = (1, _ => ForgetIdlePatrols()),
        ["PATROL_RWD"] = (3, OnPatrolCollected),

        ["TOWER"] = (1, OnCaveFloors),
        ["TOWER_ENTER"] = (2, OnCaveEntered),
        ["TOWER_CLEAR"] = (2, OnCaveClear),
        ["TOWER_SET"] = (2, OnCaveDeck),
        ["TOWER_INFO"] = (2, OnCaveDeck),
        ["CAVE_SET"] = (2, OnCaveDeck),

        ["PVPINFO"] = (2, SetPvPMyInfo),
        ["PVPENEMY"] = (2, SetPvPEnemy),
        ["PVPSET"] = (2, SetChangePvPDeck),
        ["PVPSHOWDOWN"] = (2, OnShowdown),
        ["PVPRANK"] = (3, SetPvPRank),
        ["PVPLOG"] = (1, SetPvPLog),
        ["PVPVIPS"] = (1, SetSeasonLog),
        ["PVPTICK"] = (2, message => Duels.Pvp_EndTimeSec = message.Int(1)),
    };

    /// <summary>The words that the client reads.</summary>
    public IEnumerable<string> Words => Handlers.Keys;

    /// <summary>A short message is ignored. A malformed one is applied up to its fault, which is logged.</summary>
    public void OnReceivedData(params string[] fields)
    {
        // The tests run in this order because each needs the one before: an empty array has no
        // word, and an unknown word has no count to compare. The length includes the word itself,
        // so RET, which needs 3, is dropped with one value after it and runs with two. Extra
        // fields are let through, which lists of varying length such as QUESTA or PVPLOG rely on.
        // Words match by exact case.
        if (fields is not [var word, ..] || !Handlers.TryGetValue(word, out var handler) || fields.Length < handler.Fields)
            return;

        // Nothing is rolled back after a fault. A handler that must not be left half done has to
        // read its risky fields before it changes any state, as OnHeroesSold does with the sums
        // paid.
        try
        {
            // The word stays at index 0, so a handler's own values begin at 1.
            handler.Handle(new Fields(fields));
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            // The filter lets through just the kinds of exception that unreadable text, a number
            // too large or an index out of range raise. Anything else, such as a null reference
            // inside a handler, goes on to the caller, so a fault in the program isn't logged as a
            // bad message. After logging, the method returns normally and the next message can be
            // handled.
            Log.Error($"A \"{word}\" message is malformed: {problem.Message}");
        }
    }
}
