using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI.Audio;

namespace LanternRoad.Client.UI;

/// <summary>The player panel's options: who the account is, the sound switches, the coupon, the language and help.</summary>
public sealed partial class OptionUI : TogglePanelUI
{
    private const string EffectMuteKey = "SFXMute";
    private const string MusicMuteKey = "BGMMute";

    public OptionUI()
    {
        Add(Build());

        // The stored settings, not the controller, since a scene may have none; the controller keeps them as well.
        var settings = Host.Current.Settings;
        sfxToggle[settings.GetInt(EffectMuteKey) == 0 ? 0 : 1].IsOn = true;
        bgmToggle[settings.GetInt(MusicMuteKey) == 0 ? 0 : 1].IsOn = true;
        sfxToggle[0].Changed += OnSFXMuteValueChange;
        bgmToggle[0].Changed += OnBGMMuteValueChange;
        Active = false;
    }

    public static OptionUI? Instance => Published<OptionUI>.Value;

    public override void OnChangeValue(bool value)
    {
        if (value)
            UIOpen();
        else
            UIClose();
    }

    public void UIOpen()
    {
        Active = true;
        coupon.Active = true;
    }

    public void UIClose()
    {
        if (couponPopup.Active)
            couponPopup.UIClose();
        langUI.UIClose();
        Active = false;
    }

    public void Refresh() => nickText.Text = NickLine();

    // Read at each showing, since the deployment's settings may come after the panel is built.
    private void ShowHelp()
    {
        FAQBtn.Active = SupportAddress is not null;
        communityBtn.Active = CommunityAddress is not null;
        helpGuide.Text = Common.GetText(FAQBtn.Active || communityBtn.Active ? "UI_OPTION_HELP_GUIDE" : "UI_OPTION_HELP_NONE");
    }

    public void OnClickNickNameCopy()
    {
        Host.Current.Device.Clipboard = nickText.Text;
        MailMessagePopUpUI.Instance?.PopUpItemMessage(0, Common.GetText("UI_ACCOUNT_NICKNAME_COPY_MESSAGE"));
    }

    public void OnClickCouponPopup() => couponPopup.UIOpen();

    public void OnClickLanguage() => langUI.UIOpen();

    public void OnSFXMuteValueChange(bool value) => SetSFXMute(value);

    public void OnBGMMuteValueChange(bool value) => SetBGMMute(value);

    public void SetSFXMute(bool value)
    {
        if (audioController.instance is { } audio)
            audio.EffectMute(!value);
        else
            Host.Current.Settings.SetInt(EffectMuteKey, value ? 0 : 1);
    }

    public void SetBGMMute(bool value)
    {
        if (audioController.instance is { } audio)
            audio.BGMMute(!value);
        else
            Host.Current.Settings.SetInt(MusicMuteKey, value ? 0 : 1);
    }

    /// <summary>The build, and whether it talks to the live server or to a test one.</summary>
    public static string VersionLine(string serverAddress)
    {
        string live = Game.Options.LiveHost;
        string build = live.Length > 0 && serverAddress == live ? "Dis" : "Dev";
        return $"ver : {AppVersion} {build}";
    }

    /// <summary>On a 24-hour clock, so that morning and evening can't be taken for each other.</summary>
    public static string? CreationLine(string ticks) =>
        long.TryParse(ticks, NumberStyles.None, CultureInfo.InvariantCulture, out long value) && value <= DateTime.MaxValue.Ticks
            ? new DateTime(value).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)
            : null;

    private static string AppVersion => typeof(OptionUI).Assembly.GetName().Version?.ToString(3) ?? "0";

    private static string NickLine()
    {
        var account = AccountManager.Instance;
        return account.nickName == "-" ? account.UserID : account.GetUserNickName();
    }

    // The popups stand beside the panel's window, not inside its layout, so that they are centred and reached as any popup.
    protected override void OnCreated()
    {
        var screen = (Node?)GetAbove<Canvas>() ?? Host.Scene;
        screen.Add(couponPopup);
        screen.Add(langUI);
    }

    protected override void OnDestroyed()
    {
        couponPopup.Destroy();
        langUI.Destroy();
    }

    protected override void OnShown()
    {
        Published<OptionUI>.Value = this;
        Refresh();
        ShowHelp();
        versionInofText.Text = VersionLine(ConnectServer.Instance.IPAddr);

        // A date that doesn't parse leaves the line as it was.
        if (CreationLine(AccountManager.Instance.createDateTick) is { } created)
            createDayText.Text = created;
    }

    protected override void OnHidden()
    {
        if (Published<OptionUI>.Value == this)
            Published<OptionUI>.Value = null;
    }
}
