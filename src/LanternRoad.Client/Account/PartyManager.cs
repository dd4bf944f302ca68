using LanternRoad.Client.App;

namespace LanternRoad.Client.Account;

/// <summary>The player's heroes: the roster, the deck, and who is away on patrol.</summary>
public sealed partial class PartyManager : Singleton<PartyManager>
{
    private readonly List<CharacterInfo> roster = [];

    /// <summary>The roster. Screens know a hero by its position here, which a sort changes.</summary>
    public IReadOnlyList<CharacterInfo> CharacterInventory => roster;

    /// <summary>The table ids of every hero ever drawn, sold ones included.</summary>
    public HashSet<int> Character_Draw { get; } = [];

    /// <summary>The heroes who are away, by patrol slot.</summary>
    public Dictionary<int, DungeonChar> DungeonSerachList { get; } = [];

    /// <summary>The last saved hero changed its tier. The hero screen clears this once it has shown so.</summary>
    public bool IsGradeUp { get; set; }

    /// <summary>Adds the hero of a hero line, without looking whether the roster has one of its kind.</summary>
    /// <exception cref="FormatException">The line is malformed; nothing has changed.</exception>
    public void SetAllCharacter(string strChar)
    {
        var hero = CharacterInfo.Parse(strChar);
        roster.Add(hero);
        Confirm(hero);
    }

    /// <summary>Takes the server's word on a hero, known or new.</summary>
    /// <exception cref="FormatException">The line is malformed; nothing has changed.</exception>
    public void CharModifyandAdd(string strChar)
    {
        var hero = CharacterInfo.Parse(strChar);
        IsGradeUp = RecordsOf(hero.characterIndex).Any(known => known.Grade != hero.Grade);
        for (int i = 0; i < roster.Count; i++)
        {
            if (roster[i].characterIndex == hero.characterIndex)
                roster[i] = hero;
        }

        if (!roster.Contains(hero))
            roster.Add(hero);

        Confirm(hero);
    }

    /// <summary>Takes a sold hero out of the roster, with its seat and its passives.</summary>
    public void RemoveCharacter(int tableId)
    {
        if (GetDataToTableId(tableId) is not { } hero)
            return;

        roster.Remove(hero);
        Confirm(hero);
    }

    public void SetCharacter_Draw(string charIdx)
    {
        if (CommaList.TryParse(charIdx, out int tableId))
            Character_Draw.Add(tableId);
    }

    /// <summary>Strongest first; among equals the rarer, then the higher tier and level, then the lower id.</summary>
    public void CharacterInventorySort() => roster.Sort((a, b) => Rank(b).CompareTo(Rank(a)));

    /// <summary>A position past the end gives the first hero, so that a screen's selection outlives a sale.</summary>
    public CharacterInfo? GetCharInfo(int index) => index < roster.Count ? roster[index] : roster.FirstOrDefault();

    public int GetTableIDbyCharacterInventory(int index) => roster[index].characterIndex;

    public CharacterInfo? GetDataToTableId(int tableId) => RecordsOf(tableId).FirstOrDefault();

    public void DailyDungeonDeckSet(int index, int char0, int char1, int char2)
    {
        if ((char0, char1, char2) != (0, 0, 0))
            DungeonSerachList[index] = new DungeonChar(char0, char1, char2);
    }

    public void DailyDungeonDeckDelete(int index) => DungeonSerachList.Remove(index);

    private static (double Power, int Rarity, int Tier, int Level, int LowId) Rank(CharacterInfo hero) => (
        Global.GetCP_Character(hero.characterIndex, hero.Grade, hero.lv),
        GD.Character.Get(hero.characterIndex)?.grade ?? 0,
        hero.Grade,
        hero.lv,
        -hero.characterIndex);

    private IEnumerable<CharacterInfo> RecordsOf(int tableId) => roster.Where(hero => hero.characterIndex == tableId);

    private void Confirm(CharacterInfo hero)
    {
        Settle(hero);
        CheckPartySet();
        Kel_UnionCheck();
    }
}
