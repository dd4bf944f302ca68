using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes.Shop;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

/// <summary>
/// The duel lobby: the player's deck against the rival that the server offers, the tickets, and the start. It shows the
/// duel state and sends commands; the server decides rivals, tickets and decks, and its replies redraw the lobby.
/// </summary>
public sealed partial class PvpBattleStayUI : TogglePanelUI
{
    public PvpBattleStayUI()
    {
        Name = nameof(PvpBattleStayUI);
        Add(Build());
        changeEnemyBtn.Clicked += OnClickChangeEnemy;
        battleStartBtn.Clicked += OnClickBattleStart;
        Picker.QuickSetBtn.Clicked += OnClick_QuickSet;
        Picker.changeMyTeamBtn.Clicked += OnClickChangeMyTeam;
        Picker.Dismissed += OnClickPopUpClose;
    }

    /// <summary>The lobby while it is shown.</summary>
    public static PvpBattleStayUI? Instance => Published<PvpBattleStayUI>.Value;

    /// <summary>The deck being picked, a hero id for each position, 0 for none. The server's deck is the duel state's.</summary>
    public int[] tempPartySlot { get; private set; } = new int[Global.PartyMaxCount];

    /// <summary>The heroes that the picker offers.</summary>
    public List<PartyListModel> sortingInventory => Picker.sortingInventory;

    /// <summary>A start has been asked for, and further taps wait for the lobby to be shown again.</summary>
    public bool isOneClick { get; private set; }

    private static PvPManager Duels => PvPManager.Instance;

    public override void OnChangeValue(bool value)
    {
        Active = value;
        if (!value)
            return;

        SetInfoEnemyDeck();
        PacketSetMyDeck();
    }

    /// <summary>Draws my side from the server's deck, which also replaces the deck being picked.</summary>
    public void PacketSetMyDeck()
    {
        var roster = PartyManager.Instance.CharacterInventory;
        for (int slot = 0; slot < tempPartySlot.Length; slot++)
        {
            int id = slot < Duels.mySlot.Count ? Duels.mySlot[slot] : 0;
            int index = id == 0 ? -1 : roster.ToList().FindIndex(hero => hero.characterIndex == id);
            tempPartySlot[slot] = index < 0 ? 0 : id;
            myCharacterIcons[slot].SetPvpMine(slot, index);
        }

        myNameText.Text = AccountManager.Instance.GetUserNickName();
        myRankText.Text = RankText(Duels.myRank?.rank);
        ticketCountText.Text = Common.FormatText("UI_PVP_TICKET_COUNT", Duels.ticket);
        battleStartBtn.Interactable = Duels.mySlot.Count > 0;
    }

    /// <summary>Draws the rival offered; before the first, the rival's side keeps its empty look.</summary>
    public void SetInfoEnemyDeck()
    {
        if (Duels.enemyInfo is not { } rival)
            return;

        for (int i = 0; i < enemyCharacterIcons.Length; i++)
        {
            var seat = i < rival.slots.Count && rival.slots[i].slot != 0 ? rival.slots[i] : null;
            int union = seat is null ? 0 : GD.Character.Get(seat.slot)?.union ?? 0;
            enemyCharacterIcons[i].SetPvPEnemy(seat?.slot ?? 0, seat?.grade ?? 0, union, seat?.forceLv ?? 0);
        }

        enemyNameText.Text = rival.nickName;
        enemyRankText.Text = RankText(rival.rank);
        changeEnemyBtn.Interactable = true;
    }

    /// <summary>The text of a duel clock: minutes and seconds within the hour, and 10:00 once it has stopped.</summary>
    public static string TimerText(float tick)
    {
        var (minutes, seconds) = tick > 0 ? ((int)(tick % 3600 / 60), (int)(tick % 3600 % 60)) : (10, 0);
        return $"{minutes:00}:{seconds:00}";
    }

    // A start that the server refuses, or that a new link will never answer, may be tried again.
    protected override void OnCreated() => ConnectServer.WhenUnanswered(this, "PVPSHOWDOWN", () => isOneClick = false);

    protected override void OnShown()
    {
        Published<PvpBattleStayUI>.Value = this;
        isOneClick = false;
        PacketSetMyDeck();
        SetInfoEnemyDeck();
    }

    protected override void OnHidden()
    {
        Picker.Close();
        if (Published<PvpBattleStayUI>.Value == this)
            Published<PvpBattleStayUI>.Value = null;
    }

    protected override void OnFrame() => timerText.Text = TimerText(Duels.tick);

    private static string RankText(int? rank) =>
        rank is > 0 ? Common.FormatText("UI_PVP_RANK_REWARD_UNIT", rank) : Common.GetText("UI_PVP_UNRANKED");

    private void OnClickChangeEnemy()
    {
        if (AccountManager.Instance.Ruby < Global.define_Pvp_Cost)
            PopupManager.ShowPopupNotEnough(PopupParent, ShopJump);
        else
            ConnectServer.Write("PVPSEARCH");
    }

    private void OnClickBattleStart()
    {
        if (isOneClick)
            return;

        isOneClick = true;
        if (Duels.ticket > 0)
        {
            // Nothing is on its way when the link is down, so the next tap may try again.
            isOneClick = ConnectServer.Write("PVPSHOWDOWN", "0");
            return;
        }

        PopupManager.ShowPopupRubyBuy(
            PopupParent, Common.GetText("UI_GACHA_RESET_TITLE"), Common.GetText("UI_PVP_RESET_MESSAGE"),
            Common.GetText("COMFIRM"), ResetPvpTicket, Common.GetText("CANCEL"), () => { }, CommonPopup.EType.Ex_NonIcon,
            Global.define_Cash_Enter_Cost);
        isOneClick = false;
    }

    private void ResetPvpTicket()
    {
        if (AccountManager.Instance.Ruby < Global.define_Cash_Enter_Cost)
            PopupManager.ShowPopupNotEnough(PopupParent, ShopJump);
        else
            ConnectServer.Write("PVPSHOWDOWN", "1");
    }

    // A popup covers the whole window, not only the panel's room.
    private Node PopupParent => GetAbove<Canvas>() ?? (Node)this;

    private void ShopJump()
    {
        GetAbove<PvpMainUI>()?.UIClose();
        CashShopUI.OpenRubyTab();
    }
}
