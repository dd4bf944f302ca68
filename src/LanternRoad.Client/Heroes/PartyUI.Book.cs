using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;

namespace LanternRoad.Client.Heroes;

// The way from the hero screen to the collection book, whose dot tells of a pet that can be made or raised.
public sealed partial class PartyUI
{
    /// <summary>The book button's dot.</summary>
    public Widget newPetAlram { get; } = HudArt.Dot().At(Anchor.TopRight, -2, -2);

    public Button btnDoGam { get; private set; } = null!;

    public void OnClick_DoGamButton()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(PartyUIClose);
        OnDetailClose();
        DoGamUI.Instance?.DoGamUI_Open();
        Active = false;
    }

    // On the frame's corner across from the close button.
    private Button BookButton()
    {
        btnDoGam = Button.Round(Host.Content.Get<Art>("Book/book"), OnClick_DoGamButton, size: 46).Named(nameof(btnDoGam));
        btnDoGam.Add(newPetAlram);
        return btnDoGam.At(Anchor.TopLeft, 11, 1);
    }
}
