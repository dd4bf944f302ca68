using LanternRoad.Client.App;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.Modes;

/// <summary>The client's state of the cave: the floors that are cleared, and the deck for the next.</summary>
public sealed class CaveManager : Singleton<CaveManager>
{
    public const int FirstFloor = 100_000;

    private readonly int[] SubPartySlot = new int[Global.PartyMaxCount];

    /// <summary>When each cleared floor was cleared, by its key in <see cref="GD.Tower"/>.</summary>
    public OrderedDictionary<int, DateTime> CaveStageInfo { get; } = [];

    /// <summary>The highest cleared floor, or 0. The lobby moves it on as it rebuilds its list of floors.</summary>
    public int lastClearStage { get; set; }

    public int NextFloor => lastClearStage == 0 ? FirstFloor : lastClearStage + 1;

    /// <summary>The union that the next floor bars: 4 for none, -1 before any floor is known.</summary>
    public int stageUnion { get; set; } = -1;

    /// <summary>The server has confirmed a clear that the lobby has yet to show.</summary>
    public bool StageClear { get; set; }

    /// <summary>The deck as it is being edited: hero table ids, and 0 for an empty slot.</summary>
    public int[] PartySlot { get; } = new int[Global.PartyMaxCount];

    public void AddCaveStage(int stage, DateTime date) => CaveStageInfo[stage] = date;

    /// <summary>Takes the deck that the server has saved.</summary>
    /// <exception cref="FormatException">It does not begin with five integers; nothing has changed.</exception>
    public void ParseCAVE_SET(string[] data)
    {
        int[] deck = CommaList.Read(string.Join(',', data), Global.PartyMaxCount)
            ?? throw new FormatException("A cave deck has five slots.");
        deck.CopyTo(SubPartySlot, 0);
        ResetPartyChar();
    }

    /// <summary>Drops the edits that the server hasn't saved.</summary>
    public void ResetPartyChar()
    {
        SubPartySlot.CopyTo(PartySlot, 0);
        PacketSetMyDeck();
    }

    /// <summary>The deck has changed: the lobby, while it is shown, redraws its seats.</summary>
    public void PacketSetMyDeck() => CaveMainUI.Instance?.RefreshMyIcon();

    public void Server_Write_CAVE_SET() => ConnectServer.Write("TOWER_SET", CommaList.Join(PartySlot));

    /// <summary>After a clear, takes out of the deck the heroes whom the next floor bars.</summary>
    public void CaveEndSetting()
    {
        if (GD.Tower.Get(lastClearStage + 1) is not { } next)
            return;

        stageUnion = next.Union;
        for (int i = 0; i < PartySlot.Length; i++)
        {
            if (GD.Character.Get(PartySlot[i])?.union == stageUnion)
                PartySlot[i] = 0;
        }
    }
}
