using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The account screen: the avatar's level and attack over a row of tabs, the player's own information first. It keeps
/// no state of the game: all it shows it reads from the account and the tables.
/// </summary>
public sealed partial class PlayerUI : Canvas
{
    public const int InfoTab = 0, SkillTab = 1, TrainingTab = 2, RelicTab = 3, OptionTab = 4;

    public PlayerUI()
        : base(nameof(PlayerUI), CanvasOrder.Lobby)
    {
        Active = false;
    }

    public static PlayerUI? Instance => Published<PlayerUI>.Value;

    public List<Toggle> Tabs { get; } = [];
    public List<TogglePanelUI> TabBoards { get; } = [];

    /// <summary>The red dots of the tabs, by tab number.</summary>
    public List<Widget> TabDots { get; } = [];

    /// <summary>Set by whatever raises a stat from inside the panel, so that closing it refreshes the buff bar.</summary>
    public bool isValueChanged { get; set; }

    public int SelectedTab => Tabs.FindIndex(tab => tab.IsOn);

    public void UIOpen() => UIOpen(InfoTab);

    public void UIOpen(int tab)
    {
        if (!Active)
            SceneChanger.Instance.AddBackKeyEvent(UIClose);

        Active = true;
        SetActiveGiesengAlram(Host.Settings.GetInt(GameManager.UsePossibleGinsengSetting) == 1);
        SetActiveRelicAlram(Host.Settings.GetInt(GameManager.NewRelicSetting) == 1);
        UpdateNickName();
        UpdateLevelExp();
        UpdateAttackText();
        OnClick_Tab(Math.Clamp(tab, 0, Tabs.Count - 1));
    }

    public void UIClose()
    {
        vipBenefitPopup.CloseVipBenefitPopup();
        nickChangePopup.UIClose();
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        foreach (var (tab, board) in Tabs.Zip(TabBoards))
        {
            if (tab.IsOn)
                board.OnChangeValue(false);
        }

        Active = false;
        if (isValueChanged)
        {
            isValueChanged = false;
            GameManager.Instance?.UpdateUsePossibleGinsengNnewRelic();
            TotalBuffIconManager.Instance?.UpdateAllList();
        }
    }

    /// <summary>Selects a tab and shows its page alone.</summary>
    public void OnClick_Tab(int num)
    {
        if (num < 0 || num >= Tabs.Count)
            return;

        Tabs[num].IsOn = true;
        foreach (var (index, board) in TabBoards.Index())
        {
            if (index != num && board.Active)
                board.OnChangeValue(false);
        }

        TabBoards[num].OnChangeValue(true);
        if (num == TrainingTab)
            OpenPassiveUI();
        else if (num == RelicTab)
            OpenRelicTab();
    }

    // Seen, the tab loses its dot; the stored mark stays until the new relic's own cell has been shown.
    private void OpenRelicTab()
    {
        if (AccountManager.Instance.MyRelicList.Count == 0)
            TellOfNoRelic();
        else
            SetActiveRelicAlram(false);
    }

    // The page stays selected, with its empty look; the notice says where relics come from.
    private static void TellOfNoRelic()
    {
        if (PopupV2.Instance is not { } popup)
            return;

        popup.BigSizePopup(
            Common.GetText("UI_CONFIG_ALARM"), Common.GetText("UI_RELIC_NO_GET"), Common.GetText("COMFIRM"), popup.ClosePopup);
    }

    public void SetActiveGiesengAlram(bool on) => SetDot(TrainingTab, on);

    public void SetActiveRelicAlram(bool on) => SetDot(RelicTab, on);

    /// <summary>Opening the training tab is what tells the player of the ginseng that waits there.</summary>
    public void OpenPassiveUI()
    {
        SetActiveGiesengAlram(false);
        Host.Settings.SetInt(GameManager.UsePossibleGinsengSetting, 0);
        GameManager.Instance?.UpdateUsePossibleGinsengNnewRelic();
    }

    public void UpdateNickName() => nickNameText.Text = AccountManager.Instance.GetUserNickName();

    public void UpdateLevelExp()
    {
        var account = AccountManager.Instance;
        int level = account.AccountLv;
        LevelText.Text = $"{Common.GetText("UI_PLAYER_LV_INFO_TITLE")}: {level}";
        LevelIconText.Text = $"Lv.{level}";
        LevelSliderText.Text = $"{level}";
        int maxLevel = GD.User_Level.data.Count == 0 ? 0 : GD.User_Level.data.Values.Max(row => row.Level);
        if (level >= maxLevel)
        {
            LevelSlider.Value = 0;
            ExpText.Text = $"{Common.GetText("UI_KEL_EXP")}: -";
        }
        else if (GD.User_Level.Get(level) is { } row)
        {
            LevelSlider.Value = row.Exp <= 0 ? 0 : (float)((double)account.Exp / row.Exp);
            ExpText.Text = $"{Common.GetText("UI_KEL_EXP")}: {account.Exp} / {row.Exp}";
        }
    }

    public void UpdateAttackText() =>
        AttackText.Text = $"{Common.GetText("UI_KEL_ATK")}: {Global.ToInfiniteString(GameManager.Instance?.kDorunAp ?? 0)}";

    /// <summary>Redraws the information tab, wherever the panel is.</summary>
    public void Setting_PlayerInfo() => (TabBoards[InfoTab] as PlayerInfoUI)?.Setting_PlayerInfo();

    private void SetDot(int tab, bool on)
    {
        if (tab < TabDots.Count)
            TabDots[tab].Active = on;
    }

    // Built once it is in the scene, where its tabs find the icons and the director.
    protected override void OnCreated()
    {
        Published<PlayerUI>.Value = this;
        Add(Build());
        vipBenefitPopup = Add(new VipBenefitPopup(UIClose));
        nickChangePopup = Add(new NickChangePopup(UIClose));
        if (TabBoards[InfoTab] is PlayerInfoUI info)
        {
            info.vipBenefitBtn.Clicked += OpenVipBenefitPopup;
            info.nickChangeBtn.Clicked += OpenNickChangePopup;
        }
    }

    public VipBenefitPopup vipBenefitPopup { get; private set; } = null!;
    public NickChangePopup nickChangePopup { get; private set; } = null!;

    public void OpenVipBenefitPopup() => vipBenefitPopup.OpenVipBenefitPopup();

    public void CloseVipBenefitPopup() => vipBenefitPopup.CloseVipBenefitPopup();

    public void OpenNickChangePopup() => nickChangePopup.UIOpen();

    public void CloseNickChangePopup() => nickChangePopup.UIClose();

    protected override void OnDestroyed()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(UIClose);
        if (Published<PlayerUI>.Value == this)
            Published<PlayerUI>.Value = null;
    }
}
