/*
 * Works out what the seated heroes earn together and shows it in a panel that slides open under
 * the deck. SetDeck hands CheckPartyBuff the clans of the seated heroes, and the panel's icons,
 * names and sums are refilled then, whether it is open or not. OpenBuffState and CloseBuffState
 * only move the panel, and share IsBuffState and a single tween.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

// The panel under the deck tells what the deck earns: its clan's buff, its group buffs, and their sums for each clan.
public sealed partial class PartyUI
{
    private const float BuffPanelWidth = 518;
    private const float BuffPanelHeight = 400;
    private const float BuffPanelSeconds = 0.5f;

    private Tween? buffPanelTween;

    public bool IsBuffState { get; private set; }

    /// <summary>
    /// Toggles: each press flips the state and slides from the height the panel has now, so a press
    /// midway, say at 150, turns back from 150.
    /// </summary>
    public void OpenBuffState()
    {
        IsBuffState = !IsBuffState;
        buffPanelTween?.Stop();
        BuffBackground.Active = true;
        float to = IsBuffState ? BuffPanelHeight : 0;
        buffPanelTween = this.Tween(() => BuffBackground.Height ?? 0, to, BuffPanelSeconds, height => BuffBackground.Height = height)
            .InRealTime()
            .OnComplete(() => BuffBackground.Active = IsBuffState);
    }

    private void CloseBuffState()
    {
        // Stopped first, or a running slide would go on setting the height after it is put to 0
        // here.
        buffPanelTween?.Stop();
        IsBuffState = false;
        (BuffBackground.Height, BuffBackground.Active) = (0, false);
    }

    private void CheckPartyBuff(List<int> unions)
    {
        // The party's attack is kept, as it always was, at twice each hero's level less one.
        double attack = 0;
        foreach (var hero in Party.CharacterDecks.OfType<CharacterInfo>())
        {
            if (GD.Character.Get(hero.characterIndex) is { } row)
                attack += Global.SubGradeForAbilityState(row.attack, hero.Grade, 2 * hero.lv - 1, true, true, AbilityType.AT_OPP, row.Index);
        }

        PartyAtkText.Text = Common.FormatText("UI_PARTY_ATTACK", Global.ToInfiniteString(attack));

        // Key 0 stands for no clan buff. The seats then keep the cleared mark that SetDeck gave
        // them, and only a group buff can light the dot.
        int key = Common.GetIndexByUnionList(unions);
        partyBuffObj.Active = key != 0;
        GD.Party_Buff? clanBuff = null;
        if (key != 0)
        {
            if ((clanBuff = GD.Party_Buff.Get(key)) is null)
                return;

            for (int slot = 0; slot < DeckCharIcon.Length; slot++)
                DeckCharIcon[slot].SetPartyDeckBuff(GD.Character.Get(Party.CharacterDecks[slot]?.characterIndex ?? 0)?.union == clanBuff.Union);
        }

        foreach (var image in BuffImage)
            image.Active = false;

        var sums = new BuffSums();
        var names = new List<string>();
        foreach (int id in Party.GroupBuffList)
        {
            if (GD.Group_Buff.Get(id) is not { } group)
                continue;

            // The count of names is also the next free picture, which keeps icons and names
            // paired. A seventh buff gets neither, but its levels still enter the sums.
            if (names.Count < BuffImage.Length)
            {
                ShowBuffImage(names.Count, $"img_Group_buff_union{group.Index}");
                names.Add(Common.FormatText("UI_PARTY_BUFF_ACTIVE_GROUP", Common.GetText(group.Buff_Name)));
            }

            partyBuffObj.Active = true;
            foreach (var (buff, level) in group.Buffs())
                sums.Add(buff, level);
        }

        // The clan's buff comes after the groups', so it goes without an icon and a name when they
        // have filled all six pictures.
        if (clanBuff is not null)
        {
            if (names.Count < BuffImage.Length)
            {
                ShowBuffImage(names.Count, $"img_Union_buff_{clanBuff.Union}");
                names.Add(Common.FormatText("UI_PARTY_BUFF_ACTIVE_UNION", Common.GetText(Clans.NameKey(clanBuff.Union))));
            }

            foreach (int buff in clanBuff.Buff)
                sums.AddFor(buff, 1, clanBuff.Union);
        }

        for (int union = 0; union < BuffPartyStateList.Length; union++)
        {
            // The six sums follow the order of the captions in BuffPanel, so the two must change
            // together.
            BuffPartyStateList[union].SetBuffPartyStateData(
                union, sums[AbilityType.AT_OPP, union], sums[AbilityType.AT_IPP, union], sums[AbilityType.AT_OPDP, union],
                sums[AbilityType.AT_IPDP, union], sums[AbilityType.AT_CRD, union], sums[AbilityType.AT_CRR, union]);
        }

        BuffListName.Text = names.Count > 0 ? string.Join(", ", names) : Common.GetText("UI_PARTY_BUFF_NONE");
    }

    private void ShowBuffImage(int index, string sprite)
    {
        BuffImage[index].Active = true;
        BuffImage[index].Art = IconManager.Instance.GetBuffIcon(sprite);
    }
}
