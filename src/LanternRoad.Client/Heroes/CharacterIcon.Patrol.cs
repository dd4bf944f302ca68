using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Heroes;

// The patrol's dock and picker cells: the screen decides what a tap does.
public sealed partial class CharacterIcon
{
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
