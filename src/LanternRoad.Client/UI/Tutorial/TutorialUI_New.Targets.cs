using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.Modes;

namespace LanternRoad.Client.UI;

// What the finger points at. A target may not be there yet, while its screen opens or the map scrolls: the overlay
// looks again every few frames, and lets the player through the veil until it has found one, so that nobody is stuck
// under it.
public sealed partial class TutorialUI_New
{
    private const float SearchSeconds = 0.25f, HaloMargin = 28, LowTargets = 0.7f;

    // The fingertip, in the finger picture's own units.
    private static readonly Vector2 Fingertip = new(22, 4);

    private Widget? target;
    private double searchedAt = double.NegativeInfinity;

    /// <summary>The copy of the target above the veil, while there is one.</summary>
    public Replica? m_ClonBtn { get; private set; }

    // The target's press as the finger saw it, while it points.
    private Action? onPress;

    private static bool IsGachaShown => Gacha.Instance is { IsShown: true };

    private static bool IsEnhancePopupShown => PartyUI.Instance?.btnReinforce.IsShown ?? false;

    private static bool IsPartyShown => PartyUI.Instance is { IsShown: true };

    private static Widget? TargetOf(InduceMenu menu) => menu switch
    {
        InduceMenu.Enter_Gacha => Reachable(HomeUI.Instance?.GachaButton),
        InduceMenu.Get_Gacha => Reachable(Named(Gacha.Instance, "normalRubyGachaBtn1")),
        InduceMenu.Close_Gacha => Reachable(Named(Gacha.Instance, "gachaCloseBtn")),
        InduceMenu.Enter_Party => EntryAround(GoodsManager.Instance?.NewCharAlarm),
        InduceMenu.Add_Ravesh => Reachable(PartyUI.Instance?.btnAttachDeck),
        InduceMenu.Open_Enhance => Reachable(PartyUI.Instance?.btnInfoEnhance),
        InduceMenu.Do_Enhance => Reachable(PartyUI.Instance?.btnReinforce),
        InduceMenu.Close_Party => Reachable(PartyUI.Instance?.closeButton),
        InduceMenu.Enter_Stage => Reachable(HomeUI.Instance?.SetOut),
        InduceMenu.Spawn_Boss => GameManager.Instance?.BossSpawnBtnObj is { IsShown: true } boss ? boss : null,
        InduceMenu.Enter_Home => EntryAround(GoodsManager.Instance?.DailyDungeonAlram),
        InduceMenu.Enter_Tower => Reachable(HomeUI.Instance?.TowerButton),
        InduceMenu.Enter_PvP => Reachable(HomeUI.Instance?.PvPButton),
        InduceMenu.Enter_Patrol => Reachable(HomeUI.Instance?.PatrolButton),
        _ => null,
    };

    private static Widget? Reachable(Widget? target) => target is { IsShown: true } ? target : null;

    // The screens name the controls that the finger may point at.
    private static Control? Named(Node? screen, string name) =>
        screen?.All<Control>().FirstOrDefault(control => control.Name == name);

    // A badge sits on the entry that it belongs to.
    private static Control? EntryAround(Widget? badge) => badge?.GetAbove<Control>() is { IsShown: true } entry ? entry : null;

    // The home map scrolls to the building first, and the copy follows it from there.
    private static void ScrollToTarget(InduceMenu menu)
    {
        if (HomeUI.Instance is not { } home)
            return;

        if (menu == InduceMenu.Enter_Tower)
            home.SetTowerPosition();
        else if (menu == InduceMenu.Enter_PvP)
            home.SetPvpPosition();
        else if (menu == InduceMenu.Enter_Patrol)
            home.SetPatrolPosition();
    }

    private void PointAtTarget()
    {
        searchedAt = Host.Time.RealNow;
        target = TargetOf(induceMenu);
        if (target is null)
            return;

        m_ClonBtn = m_ClonBtnParent.Add(new Replica(target));
        m_ClonBtn.Pivot = target.Pivot;

        // The copy passes its press to the original, which runs first.
        if (target is Control control)
        {
            var (pointedAt, copy) = (induceMenu, m_ClonBtn);
            onPress = () => OnClickFinger(pointedAt, copy);
            control.Clicked += onPress;
        }
        PlaceCopy();
        BobFinger();
    }

    // Every frame, for the home map can still move under the copy, and a screen may still be sliding in.
    private void FollowTarget()
    {
        if (!m_Finger.Active || induceMenu == InduceMenu.None)
            return;

        if (m_ClonBtn is null)
        {
            if (Host.Time.RealNow - searchedAt >= SearchSeconds)
                PointAtTarget();
        }
        else if (target.OrNull() is not { IsShown: true })
        {
            DestroyCopy();
        }
        else
        {
            PlaceCopy();
        }

        // Without a target there is nothing to press, and the veil would leave the player nothing at all.
        bool isPointing = m_ClonBtn is not null;
        (backdrop.CatchesPointer, backdrop.Fill, m_Finger.Active) = (isPointing, isPointing ? Dimmed : Color.Clear, true);
        m_Finger.Opacity = isPointing ? 1 : 0;
        halo.Active = isPointing;
    }

    private void PlaceCopy()
    {
        if (m_ClonBtn is null || target is null)
            return;

        m_ClonBtn.WorldPosition = target.WorldPosition;

        // The finger comes up from below, its tip on the lower middle of the target; near the foot of the screen it
        // comes down from above instead.
        var bounds = target.Bounds;
        bool isLow = bounds.Center.Y > Viewport.Height * LowTargets;
        var tip = new Vector2(bounds.Center.X, isLow ? bounds.Min.Y + (bounds.Size.Y * 0.3f) : bounds.Max.Y - (bounds.Size.Y * 0.3f));
        m_Finger.Scale = new Vector2(1, isLow ? -1 : 1);
        m_Finger.Position = new Vector3(tip - (Fingertip * m_Finger.Scale), 0);

        // A ring swells from the target and fades, again and again.
        float size = Math.Max(bounds.Size.X, bounds.Size.Y) + HaloMargin;
        if (halo.Width != size)
            halo.Sized(size, size);
        halo.Position = new Vector3(bounds.Center - new Vector2(size / 2), 0);
    }

    private void DestroyCopy()
    {
        if (target is Control control && onPress is not null)
            control.Clicked -= onPress;
        onPress = null;
        m_ClonBtn?.Destroy();
        (m_ClonBtn, target) = (null, null);
    }
}
