/*
 * Walks the bot through the game's screens in one fixed sequence. DoTheRounds hands each chore to
 * Chore, which runs it only from the stage battle, compares the wallet before and after, reports
 * to the diary and closes what was left open. The chores return true once they have done
 * something, and may return with screens still open. Those that live in buildings, the cave, the
 * duels and the patrols, go through OpenFromHome first. The cave and the duels leave the stage
 * battle, so they wait for it or their lobby before handing back, because the next chore's guard
 * reads the battle type.
 */
using System.Diagnostics;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Mail;
using LanternRoad.Client.Modes.Quests;

namespace LanternRoad.Bench.Pace;

// The rounds of the screens: collect what waits, then spend it where it makes the party stronger.
internal sealed partial class PaceBot
{
    private static readonly string[] QuestTabs = ["UI_QUEST_TAB_DAILY", "UI_QUEST_TAB_WEEKLY", "UI_QUEST_TAB_ACHIEVEMENT"];

    /// <summary>
    /// The order matters: the bag is opened once before the summons and again after the store, so
    /// that what those brought is used before the heroes are raised. Quests come again at the end,
    /// to collect what the chores between have completed.
    /// </summary>
    private void DoTheRounds()
    {
        BackToTheRoad();
        Chore("chest", EmptyTheChest);
        Chore("mail", ReadTheMail);
        Chore("quests", ClaimQuests);
        Chore("events", ClaimGifts);
        Chore("bag", OpenTheBag);
        Chore("summon", Summon);
        Chore("store", Shop);
        Chore("bag", OpenTheBag);
        Chore("heroes", GrowHeroes);
        Chore("pets", RaisePets);
        Chore("lab", Study);
        Chore("training", Train);
        Chore("relics", Relics);
        Chore("cave", ClimbTheCave);
        Chore("duels", Duel);
        Chore("patrols", Patrol);
        Chore("quests", ClaimQuests);
    }

    /// <summary>Before closing the game: whoever is free goes on patrol, to be back by morning.</summary>
    public void SendPatrolsForTheNight() => Chore("patrols", Patrol);

    // Each chore starts and ends on the road, and counts as used if it did something.
    private void Chore(string name, Func<bool> chore)
    {
        // A chore that cannot start is skipped without a diary entry. If one leaves the game in
        // another battle type, those after it are skipped too, until the stage is back.
        if (Director.BattleType != e_BattleType.eBT_Stage || Guide.isTutorial)
            return;

        long start = Stopwatch.GetTimestamp();
        var before = PaceDiary.Wallet(game);
        if (chore())
            diary.Used(name);
        // Spending and time are noted before the way back, so closing the screens is not charged
        // to the chore.
        diary.Spent(before, PaceDiary.Wallet(game));
        diary.Timed(name, start);
        BackToTheRoad();
        // Notices are cleared last, since one left standing would cover the buttons that the next
        // chore taps.
        while (DismissNotice())
        {
        }
    }

    private bool EmptyTheChest()
    {
        if (!game.TryTap("UI_HUD_CHEST", settle: 1) || !game.TryTap("UI_ABSENCE_CLAIM", settle: 1))
            return false;

        // The outcome of the wait is ignored: the claim was tapped, so the chest counts as emptied
        // even if its result is still up.
        game.Await(() => !Director.AbsenceResult.IsShown);
        return true;
    }

    private bool ReadTheMail()
    {
        if (!game.TryTap("UI_HUD_MAIL", settle: 0.5))
            return false;

        return game.TryTap(MailUI.Instance?.GetAllButton, settle: 1);
    }

    private bool ClaimQuests()
    {
        if (!game.TryTap("UI_HUD_QUESTS", settle: 0.5))
            return false;

        bool claimed = false;
        foreach (string tab in QuestTabs)
        {
            game.TryTap(tab, settle: 0.5);
            for (int claims = 0; claims < 40; claims++)
            {
                // The rows are searched afresh for each claim, because a claim changes which of
                // them are claimable. The tab is done when a tap fails, or after 40 claims.
                var row = QuestUI.Instance?.views.FirstOrDefault(view => view.Shown == QuestItemView.State.Claimable);
                if (!game.TryTap(row?.btn, settle: 0.5))
                    break;
                claimed = true;
                while (DismissNotice())
                {
                }
            }
        }

        return claimed;
    }

    // Ten at a time while the rubies or tickets allow, then one at a time.
    private bool Summon()
    {
        if (!game.TryTap("UI_HUD_SUMMON", settle: 0.5))
            return false;

        bool summoned = false;
        for (int draws = 0; draws < 30; draws++)
        {
            // The first name that is both affordable and in reach wins, so the order is the
            // preference. With 13 tickets and rubies for one draw of ten, that gives ten by
            // ticket, ten by ruby, then three single tickets.
            string? button = new[] { "normalTicketGachaBtn10", "normalRubyGachaBtn10", "normalTicketGachaBtn1", "normalRubyGachaBtn1" }
                .FirstOrDefault(name => CanAfford(name) && game.Reaches(Named(name)));
            if (button is null || !game.TryTap(button, settle: 0.2))
                break;

            summoned = true;
            RevealTheDraw();
        }

        if (Gacha.Instance is { } screen && game.TryTap("UI_GACHA_TAB_UNION", settle: 0.5))
        {
            // Only tickets pay here. With 23 of them the draws go 10, 10, 1, 1, 1, well within the
            // limit of ten draws.
            for (int draws = 0; draws < 10 && game.Account.CountOf(GT.Items.UnionDrawTicket) > 0; draws++)
            {
                string button = game.Account.CountOf(GT.Items.UnionDrawTicket) >= 10 ? "unionTicketGachaBtn10" : "unionTicketGachaBtn1";
                if (!game.TryTap(button, settle: 0.2))
                    break;
                summoned = true;
                RevealTheDraw();
            }
        }

        return summoned;
    }

    /// <summary>
    /// A price missing from the table counts as int.MaxValue, which keeps the bot from drawing at
    /// an unknown cost. Any name not listed is held to the price of a single ruby draw.
    /// </summary>
    private bool CanAfford(string button)
    {
        int tickets = game.Account.CountOf(GT.Items.NormalDrawTicket);
        return button switch
        {
            "normalTicketGachaBtn10" => tickets >= 10,
            "normalTicketGachaBtn1" => tickets >= 1,
            "normalRubyGachaBtn10" => game.Account.Ruby >= (GD.Define.Get("Gacha_Ruby_Ten")?.Value ?? int.MaxValue),
            _ => game.Account.Ruby >= (GD.Define.Get("Gacha_Ruby_One")?.Value ?? int.MaxValue),
        };
    }

    private Control? Named(string name) => game.Host.Scenes.All<Control>().FirstOrDefault(control => control.Name == name);

    // Taps the cards over until the result is put away.
    private void RevealTheDraw()
    {
        if (Gacha.Instance is not { } screen)
            return;

        // Taps start once the draw has stopped playing, or after ten seconds at the latest.
        game.Await(() => !screen.isPlayGacha, seconds: 10);
        for (int taps = 0; taps < 30 && screen.gachaAnimation.IsShown; taps++)
            game.Tap(screen.Bounds.Center).Run(0.2);
    }

    private bool ClimbTheCave()
    {
        if (!OpenFromHome(home => home.TowerButton, () => CaveMainUI.Instance is { IsShown: true }))
            return false;

        var lobby = CaveMainUI.Instance!;
        // The party is set once, before the first floor, and serves for all floors of this visit.
        if (game.TryTap(lobby.myCharacterIcons[0], settle: 0.5))
        {
            game.TryTap(lobby.objPopUpPartyDeck.QuickSetBtn, settle: 0.2);
            game.TryTap(lobby.objPopUpPartyDeck.changeMyTeamBtn, settle: 0.5);
        }

        bool entered = false;
        for (int floors = 0; floors < 12; floors++)
        {
            if (!game.TryTap(CaveMainUI.Instance?.battleStartBtn, settle: 0.5))
                break;

            // Past the day's free entries the cave asks for rubies, which this player keeps for summons.
            if (game.TryTap("CANCEL"))
                break;

            // Set before the outcome is known, so a lost or timed-out fight still counts as a
            // visit.
            entered = true;
            if (!game.Await(() => Director.Cave_WhoWins != 0, seconds: 150))
                break;

            game.Run(2);
            // Victory is read from the claim button being there to tap, not from the value of
            // Cave_WhoWins, which only tells that the fight is over.
            bool won = game.TryTap("UI_CAVE_RESULT_CLAIM", settle: 1);
            if (!won)
            {
                game.TryTap("UI_CAVE_RESULT_LEAVE", settle: 1);
                break;
            }

            // After a win the game may stand in the lobby or back on the stage; in the latter case
            // the lobby is opened again for the next floor.
            game.Await(() => CaveMainUI.Instance is { IsShown: true } || Director.BattleType == e_BattleType.eBT_Stage, seconds: 10);
            if (CaveMainUI.Instance is not { IsShown: true })
                OpenFromHome(home => home.TowerButton, () => CaveMainUI.Instance is { IsShown: true });
        }

        game.Await(() => Director.BattleType == e_BattleType.eBT_Stage || CaveMainUI.Instance is { IsShown: true }, seconds: 10);
        return entered;
    }

    private bool Duel()
    {
        bool fought = false;
        for (int duels = 0; duels < 10; duels++)
        {
            if (!OpenFromHome(home => home.PvPButton, () => PvpBattleStayUI.Instance is { IsShown: true }))
                break;

            var lobby = PvpBattleStayUI.Instance!;
            // The deck is set until a first duel has been fought to its result, then left as it
            // is.
            if (!fought && game.TryTap(lobby.changeDeckBtn, settle: 0.5))
            {
                game.TryTap(lobby.Picker.QuickSetBtn, settle: 0.2);
                game.TryTap(lobby.Picker.changeMyTeamBtn, settle: 0.5);
            }

            if (!game.TryTap(lobby.battleStartBtn, settle: 0.5))
                break;

            // Out of tickets the lobby offers more for rubies.
            if (game.TryTap("CANCEL"))
                break;

            var overlay = Director.pvpIngameUI;
            if (!game.Await(() => overlay.battleResultMain.IsShown, seconds: 120))
                break;

            fought = true;
            game.Run(0.5);
            if (!game.TryTap(overlay.buttons[0], settle: 0.5))
                game.TryTap(overlay.buttons[1], settle: 0.5);
            // Both conditions are needed: the next duel starts from the road's own buttons, which
            // must not be tapped while the stage is still changing.
            game.Await(() => Director is { BattleType: e_BattleType.eBT_Stage, StageChange: false }, seconds: 20);
        }

        return fought;
    }

    // Collects the patrols that are back, and sends out whoever the post proposes for those that are free.
    private bool Patrol()
    {
        if (!OpenFromHome(home => home.PatrolButton, () => DailyDungeonUI.Instance is { IsShown: true }))
            return false;

        var post = DailyDungeonUI.Instance!;
        game.Run(0.5);
        bool acted = false;
        for (int row = 0; row < post.Dungeonviews.Count; row++)
        {
            if (!game.TryTap(post.Dungeonviews[row], settle: 0.3))
                continue;

            if (game.TryTap(post.btnGetReward, settle: 0.5))
            {
                acted = true;
                while (DismissNotice())
                {
                }
                // The loop's increment turns this into 0, so the walk starts over from the first
                // row after each reward, and rows already passed are looked at again.
                row = -1;
                continue;
            }

            if (game.TryTap(post.btnSetDeck, settle: 0.5) && game.Await(() => post.sortingInventory.Count > 0, seconds: 2))
            {
                game.TryTap(post.objPopUpPartyDeck.QuickSetBtn, settle: 0.2);
                acted |= game.TryTap(post.objPopUpPartyDeck.changeMyTeamBtn, settle: 0.5);
                // The back key closes whatever is newest, so it is pressed only while the deck
                // popup is on top; otherwise it would close the post itself.
                if (SceneChanger.Instance.IsNewest(post.objPopUpPartyDeck.Close))
                    game.Back().Run(0.2);
            }
        }

        return acted;
    }

    /// <summary>Goes home, scrolls the map until a building is in view, and taps it.</summary>
    private bool OpenFromHome(Func<HomeUI, HomeBuilding> building, Func<bool> opened)
    {
        if (HomeUI.Instance is not { IsShown: true } && !game.TryTap("UI_HUD_HOME", settle: 1))
            return false;

        var home = HomeUI.Instance!;
        var target = building(home);
        for (int drags = 0; drags < 4 && !game.Reaches(target); drags++)
        {
            // The drag carries the building towards the middle of the view, at most 500 at a time.
            // One 800 to the right gives -500, then -300 if the map follows the drag one to one.
            float shift = Math.Clamp(Viewport.Width / 2f - target.Bounds.Center.X, -500, 500);
            var from = new Vector2(Viewport.Width / 2f, 300);
            game.Drag(from, from + new Vector2(shift, 0));
        }

        // True only if the screen really opened within three seconds, so callers may use its
        // Instance without a further check.
        return game.TryTap(target, settle: 0.5) && game.Await(opened, seconds: 3);
    }
}
