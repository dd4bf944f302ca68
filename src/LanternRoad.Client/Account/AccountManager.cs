using LanternRoad.Client.App;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Account;

/// <summary>
/// The client's mirror of the account. The server is the authority for all of it: its messages write the mirror, and
/// screens read it when they draw. Nothing of it is stored on the device.
/// </summary>
public sealed partial class AccountManager : Singleton<AccountManager>
{
    public const int NoTreasureChest = int.MaxValue;

    private const string NoNickName = "-";

    public string UserID { get; set; } = "";
    public string? nickName { get; set; }

    /// <summary>When the account was made, as a tick count in decimal.</summary>
    public string createDateTick { get; set; } = "";

    public int AccountLv { get; set; } = 1;
    public int AccountVipLv { get; set; }
    public int UnionType { get; set; }

    /// <summary>The stage that the player fights now.</summary>
    public int StageIndex { get; set; } = 1;

    /// <summary>The highest stage that the server counts as cleared.</summary>
    public int StageComplete { get; set; }

    /// <summary>The offline reward has been gathering since then.</summary>
    public DateTime LastRewardTime { get; set; }

    /// <summary>The type of the treasure box that walks the field.</summary>
    public int TreasureChestOpen { get; set; } = NoTreasureChest;

    /// <summary>The tutorial steps that are done.</summary>
    public List<int> userTutorialStep { get; set; } = [];

    /// <summary>The avatar's equipped skills, by slot.</summary>
    public Dictionary<int, string> SkillDeck { get; } = [];

    /// <summary>The skills on offer today.</summary>
    public List<string> DailySkill { get; } = [];

    /// <summary>Training levels by <see cref="GD.User_Passive"/>. They are only shown, and stay out of the buff registry.</summary>
    public Dictionary<int, TrainingBuffData> TrainingBuffDic { get; } = [];

    public OrderedDictionary<long, MailData> MailList { get; } = [];
    public OrderedDictionary<int, DungeonItemData> DungeonEvent { get; } = [];
    public OrderedDictionary<int, PatrolInfo> Patrol_Info { get; } = [];

    // The open daily quests, weekly quests and achievements, each under the event_type of its row.
    public Dictionary<int, QuestDataInfo> DailyQuestEvent { get; } = [];
    public Dictionary<int, QuestDataInfo> WeeklyQuestEvent { get; } = [];
    public Dictionary<int, QuestDataInfo> QuestEvent { get; } = [];

    public int AttendanceDay { get; set; }
    public int AttendancePay { get; set; }
    public List<Event_Reward> ConnetEventReward { get; } = [];
    public List<EventInfo> GameInEventInfos { get; } = [];

    public string GetUserNickName() => nickName is null or "" or NoNickName ? Common.GetText("UI_PLAYER_NICKNAME") : nickName;

    public void AccountLevelUp() => AccountLv++;

    public void SetSkill(string skill, int slot) => SkillDeck[slot] = skill;
}
