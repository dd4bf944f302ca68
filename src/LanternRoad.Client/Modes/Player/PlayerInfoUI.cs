/*
 * Fills the information tab from the account and the VIP tables. PlayerUI shows or hides it
 * through OnChangeValue, and each showing reads everything afresh, so nothing is kept here between
 * visits. Setting_PlayerInfo writes the profile and then calls SetVipBenefitData for the VIP card;
 * either can also be called alone to redraw after a change.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>The information tab: who the player is, and what their VIP level gives them.</summary>
public sealed partial class PlayerInfoUI : TogglePanelUI
{
    /// <summary>
    /// Starts hidden and unfilled; the account is first read when the tab is shown.
    /// </summary>
    public PlayerInfoUI()
    {
        Add(Build());
        Active = false;
    }

    /// <summary>
    /// Showing a tab that is already shown redraws it too.
    /// </summary>
    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (value)
            Setting_PlayerInfo();
    }

    public void Setting_PlayerInfo()
    {
        var account = AccountManager.Instance;
        UnionImage.Art = Clans.Mark(account.UnionType);
        // When the avatar has no row in the character table, an empty name goes to the icon
        // lookup.
        Face.Face.Art = IconManager.Instance.GetCharacterIcon(GD.Character.Get(Avatar.Id)?.Name ?? "");
        nickNameText.Text = account.GetUserNickName();
        guidText.Text = $"{Common.GetText("UI_OPTION_USER_ID")}: {account.UserID}";
        // Tick text that does not parse or is out of range shows as "-"; "0" is in range and shows
        // as 0001/01/01.
        createDate.Text = $"{Common.GetText("UI_CREATION_ACCOUNT_INFO")}: {CreationDate(account.createDateTick)}";
        SetVipBenefitData();
    }

    /// <summary>The benefits of the VIP level that the account holds now.</summary>
    public void SetVipBenefitData()
    {
        var account = AccountManager.Instance;
        int level = account.AccountVipLv;
        vipLevel.Text = $"Lv.{level}";
        var reward = GD.VIP_Reward.Get(level);
        vipExp.Text = reward is null ? "-" : $"{account.ExpVip}/{reward.Vip_Point}";
        // A level with no row, or with no points to reach, shows a full gauge, which also avoids
        // dividing by zero. The cast keeps the fraction: 30 of 120 points give 0.25.
        vipGauge.Value = reward is null || reward.Vip_Point <= 0 ? 1 : (float)account.ExpVip / reward.Vip_Point;
        // A level without benefits leaves the six values as they were, while the level and gauge
        // above are already new.
        if (GD.VIP_Passive.Get(level) is not { } benefits)
            return;

        vipSpeedValue.Text = Common.FormatText("UI_VIP_GAME_SPEED_COUNT", benefits.Game_Speed);
        vipForceValue.Text = $"{benefits.Force_Buff}%";
        vipGoldValue.Text = $"{benefits.Gold_Buff}%";
        vipSearchValue.Text = $"{benefits.Patrol_Buff}%";
        vipAbsenceValue.Text = Common.FormatText("UI_MODE_TIME_HOUR_3", benefits.Time_Reward_Buff);
        vipPvpCountValue.Text = Common.FormatText("UI_PVP_RANK_SEASON_COUNT", benefits.Pvp_incount);
    }

    /// <summary>The day that the account was made, from the tick count that the server keeps; blank when there is none.</summary>
    public static string CreationDate(string ticks) =>
        long.TryParse(ticks, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) && value >= 0 && value <= DateTime.MaxValue.Ticks
            ? new DateTime(value).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)
            : "-";
}
