using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.PlayerPanel;

/// <summary>
/// The skill tab of the player panel: the avatar's three deck slots and the day's five skills, with the tip of the
/// selected one. Every change is the server's: the tab sends an unlock, a draw or a new offer, and the replies redraw it.
/// </summary>
public sealed partial class PlayerSkillUI : TogglePanelUI
{
    private const string PriceColor = "#ef622aff";

    public PlayerSkillUI()
    {
        Name = nameof(PlayerSkillUI);
        Add(Build());
        btnBuy.Clicked += OnSkillAdd;
        btnRefresh.Clicked += OnClickDailySkillRefresh;

        // The replies redraw the tab also while it is hidden, so that it opens as the server left it.
        Published<PlayerSkillUI>.Value = this;
    }

    public static PlayerSkillUI? Instance => Published<PlayerSkillUI>.Value;

    /// <summary>The selected deck slot. It outlasts the panel, so that a late draw redraws the slot chosen last.</summary>
    public int selectIndex { get; private set; }

    /// <summary>The selected deck slot is empty, and the request button unlocks one.</summary>
    public bool isSkillBuy { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (value)
            OpenSkillUI();
    }

    public void OpenSkillUI()
    {
        DrawSkillIcon();
        OnSkillClick(0);
        OnDakilySkillClick(0);
    }

    public void DrawSkillIcon()
    {
        foreach (var (i, slot) in MySkillSlot.Index())
            slot.SettingMySkill(i);
        foreach (var (i, slot) in DailySkillSlot.Index())
            slot.SettingDailySkill(i);
    }

    public void OnSkillClick(int index)
    {
        selectIndex = index;
        foreach (var (i, slot) in MySkillSlot.Index())
        {
            if (i != index)
            {
                slot.Mark(selected: false, arrow: false);
            }
            else if (!Account.SkillDeck.TryGetValue(i, out string? key))
            {
                isSkillBuy = true;
                ShowDeckTip("", "");
                Offer("UI_SKILL_TIP_ADD", $"{Global.define_skill_unlock}", "UI_SKILL_ADD_SKILL", Global.define_skill_unlock);
                slot.Mark(selected: true, arrow: false);
            }
            else if (GD.Skill.Get(key) is { } skill)
            {
                isSkillBuy = false;
                ShowDeckTip(Common.GetText(skill.name), Common.GetText(skill.user_skill_string));
                Offer("UI_SKILL_TIP_CHANGE", HtmlFormat(Global.define_skill_change), "UI_SKILL_CHANGE_SKILL", Global.define_skill_change);
                slot.Mark(selected: true, arrow: true);
            }
        }
    }

    public void OnDakilySkillClick(int index)
    {
        var daily = Account.DailySkill;
        foreach (var (i, slot) in DailySkillSlot.Index())
        {
            if (i != index)
            {
                slot.Mark(selected: false, arrow: false);
            }
            else if (i < daily.Count && GD.Skill.Get(daily[i]) is { } skill)
            {
                (SkillTip[0].Text, SkillTip[1].Text) = (Common.GetText(skill.name), Common.GetText(skill.user_skill_string));
                slot.Mark(selected: true, arrow: true);
            }
        }
    }

    /// <summary>The request button: unlocks the selected empty slot, or draws another skill into the selected one.</summary>
    public void OnSkillAdd()
    {
        int price = isSkillBuy ? Global.define_skill_unlock : Global.define_skill_change;
        if (Account.Ruby < price)
            PopupManager.ShowPopupNotEnough(PopupParent, ShopJump);
        else if (isSkillBuy)
            ConnectServer.Write("BUYSKILLINV");
        else
            ConnectServer.Write("DRAWSKILL", $"{selectIndex}");
    }

    public void OnClickDailySkillRefresh()
    {
        if (Account.Ruby < Global.define_skill_refresh)
            PopupManager.ShowPopupNotEnough(PopupParent, ShopJump);
        else
            ConnectServer.Write("REFRESHSKILL");
    }

    public static string HtmlFormat(object value) => $" <color={PriceColor}>{value}</color>";

    // An empty slot has no skill to tell of, and its tip keeps only the offer to open it.
    private void ShowDeckTip(string name, string description)
    {
        (SkillTip[2].Text, SkillTip[3].Text) = (name, description);
        (SkillTip[2].Active, SkillTip[3].Active, emptyMark.Active) = (name != "", description != "", name == "");
    }

    private void Offer(string tipKey, string price, string titleKey, int cost)
    {
        ByeButText[0].Text = Common.FormatText(tipKey, price);
        ByeButText[1].Text = Common.GetText(titleKey);
        ByeButText[2].Text = $"{cost}";
        btnBuy.Interactable = true;
    }

    // A popup covers the whole window, not only the panel's room.
    private Node PopupParent => GetAbove<Canvas>() ?? (Node)this;

    private static void ShopJump()
    {
        PlayerUI.Instance?.UIClose();
        CashShopUI.OpenRubyTab();
    }
}
