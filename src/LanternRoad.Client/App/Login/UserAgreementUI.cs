namespace LanternRoad.Client.App;

/// <summary>
/// The consent panel of the title screen, shown before the first login: the terms of play and the keeping of data, each
/// with its toggle. Start can be pressed only when both are on.
/// </summary>
public sealed class UserAgreementUI : Widget
{
    /// <summary>Set once the player has agreed. Every later start goes straight to the login.</summary>
    public const string AgreedSetting = "UserAgreement";

    private const float ViewHeight = 158;

    private readonly Action started;

    /// <param name="started">Runs when the player presses Start, after the consent is stored.</param>
    public UserAgreementUI(Action started)
        : base(nameof(UserAgreementUI))
    {
        this.started = started;
        toggles = [Toggle.Check("UI_AGREEMENT_TERMS_AGREE", OnChangeValue), Toggle.Check("UI_AGREEMENT_PRIVACY_AGREE", OnChangeValue)];
        toggles[0].Named("AgreeTerms");
        toggles[1].Named("AgreePrivacy");
        agreementView = View("UI_AGREEMENT_TERMS");
        privacyView = View("UI_AGREEMENT_PRIVACY");
        allAgreeBtn = Button.Secondary("UI_AGREEMENT_ALL", OnClickAllAgree).Named(nameof(allAgreeBtn));
        startBtn = Button.Primary("UI_AGREEMENT_START", OnClickStart).Named(nameof(startBtn));
        startBtn.Interactable = false;
        Add(Build());
    }

    /// <summary>Whether the player has agreed on this machine.</summary>
    public static bool HasAgreed(Settings settings) => settings.GetInt(AgreedSetting) == 1;

    public Toggle[] toggles { get; }
    public Widget agreementView { get; }
    public Widget privacyView { get; }
    public Button allAgreeBtn { get; }
    public Button startBtn { get; }

    /// <summary>Start opens exactly when both agreements are on.</summary>
    public void OnChangeValue(bool value) => startBtn.Interactable = toggles[0].IsOn && toggles[1].IsOn;

    private void OnClickAllAgree()
    {
        foreach (var toggle in toggles)
            toggle.IsOn = true;
    }

    private void OnClickStart()
    {
        if (!startBtn.Interactable)
            return;

        Host.Settings.SetInt(AgreedSetting, 1);
        Host.Settings.Save();
        Active = false;
        started();
    }

    private Window Build() => new("UI_AGREEMENT_TITLE", width: 900, height: null)
    {
        Section("UI_AGREEMENT_TERMS_TITLE", agreementView, toggles[0]),
        Section("UI_AGREEMENT_PRIVACY_TITLE", privacyView, toggles[1]),
        new Footer
        {
            allAgreeBtn.Sized(220, Theme.ControlHeight),
            startBtn.Sized(220, Theme.ControlHeight),
        },
    };

    private static Widget Section(string titleKey, Widget view, Toggle toggle) => new Column(Theme.SmallGap)
    {
        Label.For(titleKey, Theme.Heading).OnOneLine(),
        view,
        toggle.Sized(height: 34),
    }.Padded(new Insets(Theme.Gap, 4));

    private static Widget View(string key) => new Widget
    {
        new ScrollView { Label.For(key, Theme.Body).Padded(new Insets(4, 0, 12, 0)) },
    }.Skinned("well").Padded(10).Sized(height: ViewHeight);
}
