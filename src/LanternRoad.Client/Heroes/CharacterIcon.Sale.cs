namespace LanternRoad.Client.Heroes;

// A cell of the bulk sale's list. A hero in a deck or away on patrol wears that mark, and can't be chosen.
public sealed partial class CharacterIcon
{
    /// <summary>The roster index of the hero of a sale cell.</summary>
    public int charSellCellIndex { get; private set; }

    private void FillCharSell(int index)
    {
        if (PartySellUI.Instance is not { } sale)
            return;

        iconType = IconType.CharSell;
        characterInfo = sale.GetCharacterInfo(index);
        tableCharData = characterInfo is null ? null : GD.Character.Get(characterInfo.characterIndex);
        (Icon.Tint, newDot.Active, partyInvenBg.Active) = (Color.White, false, true);
        partyDeckAttach.Active = characterInfo is { } hero && (hero.PartySlotIndex > 0 || PartySellUI.InOtherDeck(hero.characterIndex));
        dungeonPlaying.Active = characterInfo is not null && sale.dungeonSearchList.Contains(characterInfo.characterIndex);
        if (tableCharData is not null)
            ShowFace(tableCharData, characterInfo!.Grade);
        else
            ShowEmpty();

        charSellCellIndex = sale.GetPartyInvenIndex(index);
        SetPartyDeckSelect(characterInfo is not null && sale.SelectIndex.Contains(charSellCellIndex));
        SetCommonData();
    }

    private void OnCharSellClick()
    {
        if (characterInfo is null || dungeonPlaying.Active || partyDeckAttach.Active)
            return;

        PartySellUI.Instance?.OnClickInven(this, charSellCellIndex);
    }
}
