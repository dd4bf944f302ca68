/*
 * Pairs scripts of server messages with a delegate that reads the client's managers and the value
 * it must return. DispatcherTests plays a script into a fresh account and only then calls the
 * delegate, so the lines of one script build on each other and a later line can overwrite, remove
 * or be ignored. Sound scripts must log nothing, while Malformed ones must log one problem, for
 * their last line. Values are compared as boxed objects, so the expected number types must match
 * those of the members, as in 15L for gold.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;

namespace LanternRoad.Tests.Client.Net;

/// <summary>Messages, a line to each, with what they must leave in an empty mirror at noon on 10 March 2027.</summary>
internal static class HandlerCases
{
    /// <summary>
    /// The first ten values of a dungeon row. Scripts append the eleventh, the heroes, split by
    /// semicolons: "3100001;N;3100002" skips the N and becomes DungeonChar(3100001, 3100002, 0),
    /// while five heroes are too many and the row isn't kept. With these values the start time
    /// comes out at 11:53:20, 400 seconds before noon, and RewardAmount2 is the ninth value, 9.
    /// </summary>
    private const string Dungeon = "1,True,True,1,200,0,7,8,9,0";

    /// <summary>
    /// Being sound includes being ignored without a logged problem: a WALLET with four amounts
    /// changes nothing, and RET|MOON names no known kind. Some messages add and others set:
    /// TREASURE_REPLY kinds 1 and 3 add 10 and 5 to make 15 gold, while kinds 2 and 4 take their
    /// last number as the new total. A repeated MAIL id keeps the first mail, but a repeated TOWER
    /// floor takes the later time. PVPRANK differences are new less old: 1210 - 1200 = 10 in score
    /// and 7 - 9 = -2 in rank.
    /// </summary>
    public static readonly Dictionary<string, (Func<object?> Read, object? Expected)> Sound = new()
    {
        ["WALLET|1|5000000000|3|4|5"] = (Wallet, "1 5000000000 3 4 5"),
        ["WALLET|1|2|3|4"] = (Wallet, "0 0 0 0 0"),
        ["RET|RUBY|1\nRET|GOLD|2\nRET|FORCE|3\nRET|EXP|4\nRET|VIP|5\nRET|MOON|6"] = (Wallet, "1 2 3 4 5"),
        ["RET|ITEM|2000005,3\nGOODS|2000001,4\nGOODS|2000001,5,6\nGOODS|2000001\nITEM|2000002,7\nITEM|x,1"] =
            (() => (Account.Drug, Account.Soulstone, Account.Ginseng), (3, 4, 7)),
        ["TREASURE_REPLY|1,10\nTREASURE_REPLY|3,5\nTREASURE_REPLY|2,5,40\nTREASURE_REPLY|4,1,9\nTREASURE_REPLY|7"] =
            (() => (Account.Gold, Account.Ruby, Account.Ginseng), (15L, 40, 9)),
        ["TIMERWD|5000|1000002,9\nTIMERWD|6000"] =
            (() => (Account.LastRewardTime.Ticks, Account.GetServerTime().Ticks), (5000L, 5000L)),
        ["MAIL|9|COUPON|1000001|50|1\nMAIL|9|COUPON|1000002|70|1"] =
            (() => Account.MailList[9], new MailData(9, "Coupon reward", 1000001, "50", 50, 1)),
        ["MAILOPEN|1|1000001|0|1\nMAILOPEN|1|1000002|0|2\nMAILOPEN|1|1000003|0|3\nMAILOPEN|1|1000004|0|4\nMAILOPEN|1|1000005|0|5"] =
            (Wallet, "1 2 3 4 5"),
        ["MAIL|9|COUPON|2000005|2|1\nMAILOPEN|9|2000005|2|6\nMAILOPEN|9|2000005|2|x"] =
            (() => (Account.MailList.Count, Account.Drug), (0, 6)),

        ["LVUP|7\nVIPUP|2|130\nSETNAME|Ember"] =
            (() => (Account.AccountLv, Account.AccountVipLv, Account.ExpVip, Account.nickName), (7, 2, 130, "Ember")),
        ["TUTORIAL|1,2\nTUTORIAL|133,140"] = (() => Join(Account.userTutorialStep), "133 140"),
        ["TUTORIAL|1,2\nTUTORIAL"] = (() => Account.userTutorialStep.Count, 0),
        ["SKILLS|a,0\nSKILLS|b,1\nDRAWSKILL|c,0"] = (() => Join(Account.SkillDeck.Values), "c b"),
        ["DAYSKILLS|a,b,c,d,e,f\nDAYSKILLS|v,w,x,y"] = (() => Join(Account.DailySkill), "a b c d e"),
        ["TRAININGBUFF|1,2\nTRAININGBUFF|1,3\nLAB|1,4"] =
            (() => (Account.TrainingBuffDic[1].lv, LabDataManager.Instance.GetLabData(1)), (3, 4)),

        ["HERO|3100001,0,5,2\nSAVHERO|3100001,1,6,3|0"] =
            (() => (Party.CharacterDecks[1] is null, Party.CharacterDecks[2]!.lv, Party.Character_Draw.Count), (true, 6, 0)),
        ["SAVHERO|3100001,0,1,0|3100001,0\nDRAWHERO|3100002,1"] = (() => Join(Party.Character_Draw), "3100001 3100002"),
        ["MAKHERO|3100001,0,9,1\nINTHERO|3100001,0,1,1|0,5|0,6"] = (() => Party.CharacterInventory.Single().lv, 1),
        ["HERO|3100001,0,5,1\nHERO|3100002,0,5,0\nREMHERO|3100001,3100001,5|1|2"] =
            (() => (Party.CharacterInventory.Count, Party.CharacterDecks[0] is null), (1, true)),
        ["RELIC|55,101,2,3"] = (() => Account.MyRelicDeck[2], new RelicItemData(101, 55, 2, 3)),
        ["RELIC|55,101,2,3\nREMRELIC|101|10"] = (() => (Account.MyRelicList.Count, Account.MyRelicDeck[2] is null), (0, true)),
        ["PET|5000001,1,1,1,1,1,1,0\nPET_SET|5000001,2,1,1,1,1,1,1|5000001,8"] =
            (() => (Account.PetInfo.Count, Account.UsePetInfo.grade, Account.CountOf(5000001)), (1, 2, 8)),

        ["QUESTD|1,9|424242,1,0|1,4,1\nQUESTW|1,5,0"] =
            (() => (Account.DailyQuestEvent.Single().Value.IsClear, Account.WeeklyQuestEvent[101].Count), (true, 5)),
        ["QUESTA|1001,1,0|1002,2,0\nQUESTRWD|1002"] =
            (() => Join(Account.QuestEvent.Values.Select(quest => (quest.id, quest.IsClear))), "(1002, True)"),
        ["PASS|101,1\nPASS_CHECK|102,2"] = (() => Join(Account.PassServerDic), "[101, 1] [102, 2]"),
        ["ATTENDANCE|3|0\nOPEN|4|1"] = (EventRewards, "3:1:0:2027 4:4:1:1"),
        ["EVENT|1,2,2027-03-10 06:00:00\nEVENT|2,2,2026-03-10 06:00:00\nEVENT|3,3,2026-01-01"] =
            (EventRewards, "1:2:1:2027 2:2:-1:2026 3:3:1:2026"),
        ["EVENT_CHECK|1,2,2027-03-10|0\nEVENT_CHECK|2,2,2027-03-10|1"] = (EventRewards, "1:2:0:2027"),

        ["STORE|1|9|1\nSTORE_INT|1|4,5|0,0\nSTORE_BUY|1|1|1\nSTORE_BUY|2|0|1"] =
            (() => Join(Account.StoreServerDic[1].Select(slot => slot.isUse)), "0 1"),
        ["SHOPBM|1,hamper,2,0|10,20"] = (() => Account.ShopServerDic["hamper"].dates.Count, 2),
        ["PRODUCTINFO|2,3,40"] = (() => (Account.isExistTenGacha, (int)Account.productInfo!.type_union), (true, 3)),
        ["GACHA|1,2,3,4,5,2,90\nGTICKET|6|1.5"] = (
            () => (Account.GachaTicket, Account.GachaLeftChar, Account.GachaRightFree, Account.GachaSoldOut, Account.GachaTimer),
            (6, 2, 5, 2, 1.5f)),

        ["STAGECLEAR|4\nBOSSCLEAR|6\nBOSSCLEAR|11"] =
            (() => (Account.StageComplete, Account.StageIndex, Join(Account.userTutorialStep)), (4, 11, "141")),
        [$"DNLST|{Dungeon},3100001;N;3100002"] = (
            () => (Account.DungeonEvent[1].StartTime.TimeOfDay, Account.DungeonEvent[1].RewardAmount2, Party.DungeonSerachList[1]),
            (new TimeSpan(11, 53, 20), 9, new DungeonChar(3100001, 3100002, 0))),
        [$"DNLST|{Dungeon},5\nDNMOD|1,False,False,0,0,0,0,0,0,0,5"] =
            (() => (Account.DungeonEvent.Count, Party.DungeonSerachList.Count), (0, 0)),
        [$"DNMOD|1,False,False,0,0,0,0,0,0,0,|{Dungeon},5"] = (() => Account.DungeonEvent.Count, 1),
        [$"DNLST|{Dungeon},5\nDUNGEONCAN|1"] = (() => (Account.DungeonEvent[1].isEnter, Party.DungeonSerachList.Count), (false, 0)),
        [$"DNLST|{Dungeon},5\nDUNGEONRWD|1"] = (() => Party.DungeonSerachList.Count, 0),
        [$"DNLST|{Dungeon},5\nPATROL_RWD|3|1"] = (() => Party.DungeonSerachList.Count, 0),
        ["PTLST|0,1,1,600,0,0,7;N;8|1,1,0,0,0,0|2,1,0,0,0,0,N|3,1,1,0,1,1,7\nPATROL_INT"] = (
            () => (Join(Account.Patrol_Info.Keys), Join(Account.Patrol_Info[0].characters), Account.Patrol_Info[0].start_time.Hour),
            ("0", "7 8", 12)),

        ["TOWER|100000,5|100001,6|100000,7"] = (() => Join(Cave.CaveStageInfo.Values.Select(time => time.Ticks)), "7 6"),
        ["TOWER_CLEAR|100001,5"] = (() => (Cave.CaveStageInfo.Count, Cave.StageClear), (0, false)),
        ["TOWER_CLEAR|100000,5"] = (() => (Cave.CaveStageInfo.Count, Cave.StageClear), (1, true)),
        ["TOWER_SET|1,1,1,1,1\nTOWER_INFO|2,2,2,2,2\nCAVE_SET|0,7,0,0,9"] = (() => Join(Cave.PartySlot), "0 7 0 0 9"),

        ["PVPINFO|3,90,x,7,8\nPVPTICK|500"] =
            (() => (Duels.ticket, Duels.tick, Join(Duels.mySlot), Duels.Pvp_EndTimeSec), (3, 90f, "7 8", 500)),
        ["PVPSET|9,0,8"] = (() => Join(Duels.mySlot), "9 0 8"),
        ["PVPENEMY|5,Ann,2,KR,7,1,30,8,2,40\nPVPSHOWDOWN|2\nPVPENEMY|6,Bo,3,EN"] =
            (() => (Duels.Result, Duels.tempInfo!.slots[1]), (PvPResult.PR_Defeat, new PvPEnemySlot(8, 2, 40, "KR"))),
        ["PVPSHOWDOWN|0"] = (() => Duels.Result, PvPResult.PR_Win),
        ["PVPRANK|1|9,Me,1200\nPVPRANK|2|7,Me,1210|8,Bo,1|1,Ann,2"] = (
            () => (Join(Duels.rankDataInfos.Select(row => row.nickName)), Duels.scoreIncrease, Duels.rankIncrease),
            ("Ann Me Bo", 10, -2)),
        ["PVPLOG|1,A,1,0,KR|1,B,1,0,KR\nPVPLOG|1,C,1,0,KR"] = (() => Join(Duels.pvpLogList.Select(log => log.nick)), "C A B"),
        ["PVPVIPS|1,A,1,2,3,KR|2,B,1,2,3,KR"] = (() => Join(Duels.pvpSeasonLogs.Select(log => log.round)), "2 1"),
    };

    /// <summary>The last message of each is applied as far as it is sound.</summary>
    public static readonly Dictionary<string, (Func<object?> Read, object? Expected)> Malformed = new()
    {
        ["WALLET|1|2|x|4|5"] = (Wallet, "1 2 0 0 0"),
        ["RET|RUBY|5000000000"] = (Wallet, "0 0 0 0 0"),
        ["ITEM|2000005,3\nITEM|2000005,4"] = (() => Account.Drug, 3),
        ["RET|GOLD|7\nRET|GOLD|-1"] = (Wallet, "0 7 0 0 0"),
        ["WALLET|1|2|3|-4|5"] = (Wallet, "1 2 3 0 0"),
        ["ITEM|2000005,-3"] = (() => Account.goodsInventory.Count, 0),
        ["RET|ITEM|2000005,3\nGOODS|2000005,-1"] = (() => Account.Drug, 3),
        ["GACHA|2,1,2,1,1,0,60\nGTICKET|-2|1"] = (() => Account.GachaTicket, 2),
        ["QUESTA|1,1,0|x,1,0|1001,1,0"] = (() => Account.QuestEvent.Count, 1),
        ["HERO|3100001,0,5"] = (() => Party.CharacterInventory.Count, 0),
        ["RELIC|1,101,0,9"] = (() => Account.MyRelicList.Count, 0),
        ["MAIL|1|PATROL,999|1|1|1"] = (() => Account.MailList.Count, 0),
        ["MAIL|1|VIPUP|1|1|1"] = (() => Account.MailList.Count, 0),
        ["STORE|1|9|0\nSTORE_BUY|1|1|1"] = (() => Account.StoreServerDic[1][0].isUse, 0),
        ["GTICKET|2|NaN"] = (() => Account.GachaTimer, 0f),
        ["TIMERWD|-1|"] = (() => Account.LastRewardTime.Ticks, 0L),
        [$"DNLST|{Dungeon},1;2;3;4;5"] = (() => Account.DungeonEvent.Count, 0),
        ["PTLST|0,999,0,0,0,0,N"] = (() => Account.Patrol_Info.Count, 0),
        ["CAVE_SET|1,2,3,4,5\nCAVE_SET|6,7,8,9,x"] = (() => Join(Cave.PartySlot), "1 2 3 4 5"),
        ["PVPENEMY|5,Ann,2,KR,7,1"] = (() => Duels.enemyInfo, null),
    };

    /// <summary>
    /// These four properties look their singleton up at each read. The static tables therefore hold
    /// no reference to a manager, and a delegate sees the state at the moment it is called, after
    /// its script has run.
    /// </summary>
    private static AccountManager Account => AccountManager.Instance;
    private static PartyManager Party => PartyManager.Instance;
    private static CaveManager Cave => CaveManager.Instance;
    private static PvPManager Duels => PvPManager.Instance;

    /// <summary>
    /// Turns a sequence into one string, so that collections compare by content and order and a
    /// failure prints readably. Numbers are formatted invariantly, whatever the machine's culture.
    /// An empty sequence gives an empty string, a dictionary entry prints as "[101, 1]" and a tuple
    /// as "(1002, True)".
    /// </summary>
    private static string Join<T>(IEnumerable<T> items) =>
        string.Join(' ', items.Select(item => FormattableString.Invariant($"{item}")));

    /// <summary>
    /// Lists the amounts in the order of WALLET's fields, which shows how far a broken message got:
    /// "WALLET|1|2|x|4|5" reads "1 2 0 0 0", the first two applied and the rest untouched. RET|VIP
    /// and the fifth WALLET field both land in ExpVip, not in the VIP level. Gold must hold more
    /// than an int, as 5000000000 shows, while the same amount of ruby is refused.
    /// </summary>
    private static string Wallet() => Join([Account.Ruby, Account.Gold, Account.Force, Account.Exp, Account.ExpVip]);

    /// <summary>
    /// Prints each reward as index, subtype, check state and year. "ATTENDANCE|3|0" gives
    /// "3:1:0:2027", and "OPEN|4|1" gives "4:4:1:1", where year 1 is that of a DateTime left at its
    /// default. The year is enough to tell a reward dated this year from one dated last year or
    /// never, and it keeps the time of day out of the expected text.
    /// </summary>
    private static string EventRewards() =>
        Join(Account.ConnetEventReward.Select(reward => $"{reward.idx}:{reward.subType}:{reward.GetCheck}:{reward.GetTime.Year}"));
}
