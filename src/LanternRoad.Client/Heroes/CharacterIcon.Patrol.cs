using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Heroes;

// The patrol's dock and picker cells.
public sealed partial class CharacterIcon
{
    private void FillDailyMyList(int index)
    {
        iconType = IconType.Battle_Daily_MyList;
        characterInfo = null;
        HideMarks();
        partyDeckAttach.Active = false;
        var screen = DailyDungeonUI.Instance;
        if (screen is null || index < 0 || index >= screen.sortingInventory.Count
            || PartyManager.Instance.GetDataToTableId(screen.sortingInventory[index].tableIndex) is not { } hero)
        {
            ShowEmpty();
            return;
        }

        characterInfo = hero;
        Icon.Active = true;
        if ((tableCharData = GD.Character.Get(hero.characterIndex)) is { } row)
            ShowFace(row, hero.Grade);
        SetPartyDeckSelect(false);
        SetCommonData();
        partyDeckAttach.Active = screen.TempPartyDec.Contains(hero.characterIndex);
    }

    private void OnDailyClick()
    {
        if (DailyDungeonUI.Instance is not { } screen)
            return;

        bool chosen = characterInfo is not null && screen.TempPartyDec.Contains(characterInfo.characterIndex);
        if (iconType == IconType.Battle_Daily_Dock && !chosen)
            screen.OnClick_EmptySlot();
        else if (iconType == IconType.Battle_Daily_MyList && characterInfo is not null)
            screen.OnClickSelectInven(characterInfo.characterIndex);
    }
}
