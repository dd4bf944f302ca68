using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.App;

/// <summary>The title screen: logs in with the publisher, offers the open servers and connects to the one picked.</summary>
public sealed partial class IntroManager : Node
{
    private const string ConfigUserId = "user-id";

    // Time for the server to say that it needs a newer client, before it is asked for a login.
    private const float GreetingPause = 1;

    private string Guid = "";

    public static IntroManager? Instance => Published<IntroManager>.Value;

    public static IEnumerable<Node> Scene() => [new IntroManager()];

    public void SetLogin()
    {
        for (int language = 0; language < Logo.Length; language++)
            Logo[language].Active = language == Common.language;

        OviManager.Instance.Login();
    }

    public void SetLoginSuccess(string memberid)
    {
        Guid = memberid;
        SendSeverList();
    }

    public void SendSeverList() => Game.Options.RemoteConfig?.Fetch(ConfigUserId, answer =>
    {
        Log.Debug($"The remote configuration answered: {answer.Origin}");
        if (answer.Origin == ConfigOrigin.Remote)
            SetServerList(answer);
    });

    /// <param name="name">A text key.</param>
    public void OnClickServer(string ip, int port, string name, string id)
    {
        var (link, options) = (ConnectServer.Instance, Game.Options);
        ServerSelectPopup.Active = false;
        link.IPAddr = options.Edit_IP.Length > 0 ? options.Edit_IP : ip;
        link.Port = options.EditPort != 0 ? options.EditPort : port;
        (link.ServerName, link.ServerId) = (name, id);
        Start(StartServer());
    }

    public void ReConnectServer()
    {
        if (ReConnectServerPopUp.Active)
            return;

        ConnectServer.Instance.EndConnect();
        StopRoutines();
        ReConnectServerPopUp.Active = true;
    }

    public void ReConnectServerComplete() => ReConnectServerPopUp.Active = false;

    public void DeletePrefs()
    {
        Host.Settings.DeleteAll();
        Host.Quit();
    }

    protected override void OnCreated()
    {
        Published<IntroManager>.Value = this;
        LoadData.Load();
        Common.Create();
        ConnectServer.Instance.FindOwnAddress();
        Build();
        if (UserAgreementUI.HasAgreed(Host.Settings))
            SetLogin();
        else
            Agreement.Active = true;
        if (Game.Options.SaveNotice is { } notice)
            ShowSaveNotice(notice);
    }

    protected override void OnFrame()
    {
        StatusText.Text = ConnectServer.StatusText;
        Status.Active = StatusText.Text.Length > 0 && !ServerSelectPopup.Active;
        if (Host.Input.BackWentDown)
            ExitPopup.Active = !ExitPopup.Active;

        TouchEffect.ShowAtTap(this);
    }

    private void ShowSaveNotice(string key) => PopupManager.ShowCommonPopup(
        this, PopupManager.CommonPopupType.SMAL_SIZEL,
        Common.GetText("UI_SAVE_TITLE"), Common.GetText(key), Common.GetText("COMFIRM"), () => { });

    private void SetServerList(ConfigAnswer config)
    {
        ServerSelectPopup.Active = true;
        ServerButtonParent.DestroyChildren();
        foreach (var (indexText, stateText) in config.ServerList.Split(',').Zip(config.ServerState.Split(',')))
        {
            if (CommaList.TryParse(indexText, out int index)
                && CommaList.TryParse(stateText, out int state)
                && GD.Server_List.Get(index) is { } server)
            {
                ServerButtonParent.Add(new ServerButton(server, isOpen: state != 0));
            }
        }

        // The fighters and the scenery of the last game, and what the screens are built with, while the player picks the
        // server: the game scene's load then finds most of its art ready.
        Host.Scenes.PrepareArt(Battle.BattleArt.LastOpening().Concat(UI.ScreenArt.Read()));
        Log.Debug("The servers are offered");
    }

    private IEnumerable<Wait> StartServer()
    {
        ConnectServer.Instance.StartConnect();

        // The game scene's interface is the same for every account: it is made ready while the server is greeted.
        Host.Scenes.PrepareArt([new(Theme.Folder), new(Battle.HudArt.Folder)]);
        yield return Wait.Seconds(GreetingPause);

        // A request for a link that is still connecting would be dropped. One for a link that failed brings the popup.
        while (ConnectServer.IsConnecting)
            yield return Wait.NextFrame;

        if (!ConnectServer.IsMissVersion)
            ConnectServer.Call_Login(Guid);
    }

    // The consent's canvas goes with it, for the servers to come up alone.
    private void OnAgreed()
    {
        Agreement.Active = false;
        SetLogin();
    }

    private void ReConnetEnd()
    {
        ReConnectServerComplete();
        After(0.2f, ReConnetStart);
    }

    private void ReConnetStart()
    {
        ConnectServer.RetryConnect = true;
        Start(StartServer());
    }
}
