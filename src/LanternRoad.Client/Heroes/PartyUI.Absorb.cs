using LanternRoad.Client.App;

namespace LanternRoad.Client.Heroes;

// What becomes of a hero whom a summon brings a second time. While it is open the list and its tabs stand above its
// veil, so that the player can go through the roster beside it.
public sealed partial class PartyUI
{
    // The likenesses of the list and its tabs over the veil, which look and answer as the originals do.
    private readonly List<Replica> lifted = [];

    public Widget absorbPopup { get; private set; } = null!;
    public bool isAbsorbPopupOpen { get; private set; }

    /// <summary>The hero list with its scroll hints, which the absorb popup keeps in view.</summary>
    public Widget unitScroll { get; private set; } = null!;

    /// <summary>The tabs over the list, which the absorb popup keeps in view.</summary>
    public Widget unitScrollTab { get; private set; } = null!;

    /// <summary>Shows the popup, and raises the tabs and then the list over it.</summary>
    public void OpenAbsorbPopup()
    {
        if (isAbsorbPopupOpen)
            return;

        CloseBuffState();
        (isAbsorbPopupOpen, absorbPopup.Active) = (true, true);
        Lift(unitScrollTab);
        Lift(unitScroll);
        SceneChanger.Instance.AddBackKeyEvent(CloseAbsorbPopup);
    }

    /// <summary>Also the back key's. The list and its tabs go back beneath, where they were.</summary>
    public void CloseAbsorbPopup()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseAbsorbPopup);
        foreach (var copy in lifted)
            copy.Destroy();

        lifted.Clear();
        (isAbsorbPopupOpen, absorbPopup.Active) = (false, false);
    }

    private void Lift(Widget original)
    {
        var copy = absorbPopup.Add(new Replica(original).Named($"{original.Name}Lifted"));
        (copy.Pivot, copy.WorldPosition) = (original.Pivot, original.WorldPosition);
        lifted.Add(copy);
    }
}
