using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Data;
using LanternRoad.Client.Growth;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Modes.Events;
using LanternRoad.Client.Modes.Pass;
using LanternRoad.Client.Modes.Store;
using LanternRoad.Client.Pets;
using LanternRoad.Client.Relics;

namespace LanternRoad.Bench.Pace;

// The screens where what the road and the rounds brought turns into strength: the bag, the lab, the training, the pets,
// the relics and the store, and the events and passes that give for nothing. Each visit is bounded by taps, so that a
// rich account still gets back to the road.
internal sealed partial class PaceBot
{
    private const int TapsPerScreen = 40;

    // The bag's tabs that hold what can be used: the spendables (boxes, pouches, flasks, baskets, caskets), and the
    // pieces (the scraps, and heroes to make).
    private static readonly InvenUI.InvenTabKind[] UsableTabs = [InvenUI.InvenTabKind.SpendTab, InvenUI.InvenTabKind.PieceTab];

    private bool OpenTheBag()
    {
        if (!game.TryTap("UI_HUD_BAG", settle: 0.5) || InvenUI.Instance is not { IsShown: true } bag)
            return false;

        bool used = false;
        foreach (var tab in UsableTabs)
        {
            game.TryTap(InvenTabKeys[(int)tab], settle: 0.3);
            for (int taps = 0; taps < TapsPerScreen; taps++)
            {
                var cell = bag.scrollContentList[(int)tab].Children.OfType<InvenItemData>()
                    .FirstOrDefault(item => item.itemData is { count: > 0 } && game.Reaches(item) && IsWorthUsing(item));
                if (cell is null || !UseStack(bag, cell))
                    break;
                used = true;
            }
        }

        return used;
    }

    private static readonly string[] InvenTabKeys = ["UI_INVENTORY_TAB_SPEND", "UI_INVENTORY_TAB_MATERIAL", "UI_INVENTORY_TAB_PIECE", "UI_INVENTORY_TAB_SPECIAL"];

    // A stack is worth a tap when its use button lights up on selection: a box, a scrap of fifty or more, or the pieces
    // of a hero who can be made.
    private static bool IsWorthUsing(InvenItemData cell)
    {
        var goods = cell.itemData!;
        return goods.goods_idx / 1_000_000 == 3 ? cell.canMakeChar.IsShown : !InvenUI.IsScrap(goods.goods_idx) || goods.count >= InvenUI.needRandomPieceCount;
    }

    // Selects the stack, asks to use all of it, and taps the cards away.
    private bool UseStack(InvenUI bag, InvenItemData cell)
    {
        if (!game.TryTap(cell, settle: 0.2) || !game.TryTap(bag.useButtonObj, settle: 0.3))
            return false;

        if (bag.itemUsePopup.IsShown)
        {
            game.TryTap("itemUsePopup" + Common.GetText("UI_INVENTORY_MAX"), settle: 0.1);
            if (!game.TryTap(bag.itemUsePopup.itemUseButton, settle: 0.5))
                return false;
        }
        else if (bag.randomPieceUsePopup.IsShown)
        {
            for (int taps = 0; taps < 10 && game.TryTap("randomPieceUsePopup+50", settle: 0.1); taps++)
            {
            }

            if (!game.TryTap(bag.randomPieceUsePopup.itemUseButton, settle: 0.5))
                return false;
        }
        else
        {
            return false;
        }

        game.Await(() => bag.cardBlockObj.IsShown, seconds: 2);
        for (int taps = 0; taps < 40 && bag.cardBlockObj.IsShown; taps++)
            game.Tap(bag.cardBlockObj).Run(0.3);
        while (DismissNotice())
        {
        }

        return true;
    }

    // The study that costs least, level after level, while the ginseng lasts.
    private bool Study()
    {
        if (!game.TryTap("UI_HUD_LAB", settle: 0.5) || BuffUI.Instance is not { IsShown: true } lab)
            return false;

        bool studied = false;
        for (int taps = 0; taps < TapsPerScreen; taps++)
        {
            var cheapest = lab.buffMonoList
                .Select(row => (Row: row, Study: GD.VilageLab.Get(row.tableId)))
                .Where(row => row.Study is not null && game.Reaches(row.Row))
                .Select(row => (row.Row, Cost: BuffUI.Cost(row.Study!, LabDataManager.Instance.GetLabData(row.Study!.idx)), row.Study!.max_Lv, Level: LabDataManager.Instance.GetLabData(row.Study!.idx)))
                .Where(row => row.Level < row.max_Lv && row.Cost <= game.Account.Ginseng)
                .OrderBy(row => row.Cost)
                .FirstOrDefault();
            if (cheapest.Row is null || !game.TryTap(cheapest.Row, settle: 0.2) || !game.TryTap(lab.buyBtn, settle: 0.3))
                break;

            if (!game.Await(() => LabDataManager.Instance.GetLabData(lab.selectTableId) > cheapest.Level, seconds: 2))
                break;
            studied = true;
            game.TryTap("popupConfirm", settle: 0.2);
            while (DismissNotice())
            {
            }
        }

        return studied;
    }

    // The player panel: the training that costs least with the ginseng that the lab left, then the relics.
    private bool Train()
    {
        if (!OpenThePlayerPanel(PlayerUI.TrainingTab) || TrainingUI.Instance is not { IsShown: true } training)
            return false;

        bool trained = false;
        for (int taps = 0; taps < TapsPerScreen; taps++)
        {
            var slot = training.Slots.Values.FirstOrDefault(slot => game.Reaches(slot.Buff_Btn_LvUp));
            if (slot is null || !game.TryTap(slot.Buff_Btn_LvUp, settle: 0.4))
                break;
            trained = true;
            while (DismissNotice())
            {
            }
        }

        return trained;
    }

    private bool OpenThePlayerPanel(int tab)
    {
        if (game.Host.Scenes.All<PlayerCard>().FirstOrDefault() is not { } card || !game.TryTap(card, settle: 0.5)
            || PlayerUI.Instance is not { IsShown: true })
        {
            return false;
        }

        return game.TryTap($"Tab{tab}", settle: 0.5) || PlayerUI.Instance.SelectedTab == tab;
    }

    // Wears the best relics, then raises each worn one as far as the soul stones go.
    private bool Relics()
    {
        if (!OpenThePlayerPanel(PlayerUI.RelicTab) || RelicUI.Instance is not { IsShown: true } relics)
            return false;

        var before = game.Account.MyRelicDeck.Select(relic => relic?.index).ToList();
        game.TryTap(relics.btnAutoAttach, settle: 0.5);
        bool acted = !before.SequenceEqual(game.Account.MyRelicDeck.Select(relic => relic?.index));
        foreach (var slot in relics.DeckSlots)
        {
            if (!game.TryTap(slot, settle: 0.3) || !game.TryTap(relics.openUpgradeBtn, settle: 0.3))
                continue;

            for (int taps = 0; taps < 10 && game.TryTap(relics.btnUpgrade, settle: 0.4); taps++)
                acted = true;
            if (relics.upgradePopup.IsShown)
                game.TryTap(relics.upgradePopup.CloseButton, settle: 0.2);
        }

        return acted;
    }

    // Makes every pet whose pieces are there, raises its grade, and takes the first one along if none is.
    private bool RaisePets()
    {
        if (!game.TryTap("UI_HUD_PETS", settle: 0.5) || PetDoGamUI.Book is not { IsShown: true } pets)
            return false;

        bool acted = false;
        foreach (var cell in pets.PetScroll)
        {
            if (!game.TryTap(cell.ItemButton, settle: 0.3))
                continue;

            for (int taps = 0; taps < 5 && (game.TryTap(pets.MakePet, settle: 0.5) || game.TryTap(pets.GradeUp, settle: 0.5)); taps++)
            {
                acted = true;
                game.Await(() => !pets.isPlayingGetAnimation && !pets.isPlayingEnhanceAnimation, seconds: 5);
                while (DismissNotice())
                {
                }
            }

            if (!game.Account.PetInfo.Any(pet => pet.is_use == 1) && game.TryTap(pets.UsePet, settle: 0.5))
                acted = true;
        }

        return acted;
    }

    // Each tab of the store, each offer that is not sold out and that the wallet covers.
    private bool Shop()
    {
        if (!game.TryTap("UI_HUD_STORE", settle: 0.5) || StoreUI.Instance is not { IsShown: true } store)
            return false;

        bool bought = false;
        foreach (var tab in store.TabList)
        {
            if (!game.TryTap(tab.TabButton, settle: 0.5))
                continue;

            for (int taps = 0; taps < TapsPerScreen; taps++)
            {
                var offer = game.Host.Scenes.All<Slot_StoreReward>().FirstOrDefault(slot =>
                    slot.Data is { IsGetItem: <= 0 } data && Slot_StoreReward.IsTypeAmountCheak(data.Buy_Type, data.Buy_Cost)
                    && ScrolledTo(store.Right_ScrollRect, slot.BuyButton));
                if (offer is null || !game.TryTap(offer.BuyButton, settle: 0.5))
                    break;
                bought = true;
                while (DismissNotice())
                {
                }
            }
        }

        return bought;
    }

    // The gifts of the events and the passes, wherever one glows.
    private bool ClaimGifts()
    {
        bool claimed = false;
        if (game.TryTap("UI_HUD_EVENTS", settle: 0.5))
        {
            foreach (var page in game.Host.Scenes.All<EventLeftSlot>().ToList())
            {
                if (!game.TryTap(page, settle: 0.4))
                    continue;

                for (int taps = 0; taps < TapsPerScreen; taps++)
                {
                    var gift = game.Host.Scenes.All<EventSlot>().FirstOrDefault(slot => slot.ClickObj.IsShown && game.Reaches(slot));
                    if (gift is null || !game.TryTap(gift, settle: 0.5) || gift.ClickObj.IsShown)
                        break;
                    claimed = true;
                    while (DismissNotice())
                    {
                    }
                }
            }

            BackToTheRoad();
        }

        if (game.TryTap("UI_HUD_PASS", settle: 0.5) && PassEventUI.Screen is { IsShown: true } passes)
        {
            foreach (var pass in passes.LeftBtnDic.Values.ToList())
            {
                if (!game.TryTap(pass, settle: 0.4))
                    continue;

                for (int taps = 0; taps < TapsPerScreen; taps++)
                {
                    var row = passes.Rows.FirstOrDefault(row => row.GetBtn.Interactable && ScrolledTo(passes.Right_ScrollRect, row.GetBtn));
                    if (row is null || !game.TryTap(row.GetBtn, settle: 0.5))
                        break;
                    claimed = true;
                    while (DismissNotice())
                    {
                    }
                }
            }
        }

        return claimed;
    }

    // Turns the wheel over a list until a control is in reach, or the list has come to its end.
    private bool ScrolledTo(ScrollView list, Widget control)
    {
        if (!control.IsShown)
            return false;

        for (int notches = 0; notches < 12 && !game.Reaches(control); notches++)
        {
            float towards = control.Bounds.Center.Y > list.Bounds.Center.Y ? -1 : 1;
            game.Wheel(list, towards).Run(0.1);
        }

        return game.Reaches(control);
    }
}
