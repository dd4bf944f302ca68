using LanternRoad.Client.Modes;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    /// <summary>Stored as 1 while a training level waits to be bought, until the training tab is opened.</summary>
    public const string UsePossibleGinsengSetting = "IS_USE_POSSIBLE_GINSENG";

    /// <summary>Stored as 1 from a relic's arrival until the relic screen is seen.</summary>
    public const string NewRelicSetting = "IS_NEW_RELIC";

    public static PlayerUI? playerUI => PlayerUI.Instance;

    /// <summary>The dot on the player card shows while either the ginseng or a new relic waits in the panel.</summary>
    public void UpdateUsePossibleGinsengNnewRelic() =>
        playerCard.Dot.Active = Host.Settings.GetInt(UsePossibleGinsengSetting) == 1 || Host.Settings.GetInt(NewRelicSetting) == 1;
}
