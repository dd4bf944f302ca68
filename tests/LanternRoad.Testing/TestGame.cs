using LanternRoad.Client;
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Net;
using LanternRoad.Server;
using LanternRoad.Server.Features;

namespace LanternRoad.Testing;

/// <summary>
/// The real client and the real server, over TCP and with no window. Between frames each reads all that the other wrote,
/// so a seeded game repeats itself frame for frame.
/// </summary>
public sealed class TestGame : TestHost
{
    private readonly Func<bool> isCaughtUp;

    private TestGame(TestServer server, int seed, Common.Language language, Content? content, bool preparesArt)
        : base(server.Clock, server.Log, seed, content: content, preparesArt: preparesArt)
    {
        Server = server;
        isCaughtUp = IsCaughtUp;
        Host.Settings.SetInt(Common.LanguageSetting, (int)language);

        // The consent panel of a first start has tests of its own.
        Host.Settings.SetInt(UserAgreementUI.AgreedSetting, 1);
        StartAsLaterVisitOfTheDay();
    }

    public TestServer Server { get; }
    public TestKit Publisher { get; } = new();

    public AccountManager Account => AccountManager.Instance;
    public PartyManager Party => PartyManager.Instance;

    /// <summary>A game whose title screen waits for the player to pick the server.</summary>
    public static TestGame AtTitle(int seed = 1, Common.Language language = Common.Language.English, string? saveNotice = null) =>
        Begin(seed, language, game => game.Launch(saveNotice));

    /// <summary>The first start on this machine: the title screen asks for consent before anything else.</summary>
    public static TestGame FirstStart(Common.Language language = Common.Language.English, int seed = 1) => Begin(seed, language, game =>
    {
        game.Host.Settings.Delete(UserAgreementUI.AgreedSetting);
        Game.Start(game.Host, game.Options());
        game.Until(() => game.Host.Scenes.All<UserAgreementUI>().Any(panel => panel.IsShown));
    });

    /// <summary>A new player, in the first frame of the game scene.</summary>
    public static TestGame New(int seed = 1, Common.Language language = Common.Language.English, bool greeted = true) =>
        Begin(seed, language, game => game.Launch().LogIn(greeted));

    /// <summary>
    /// A player who is past the tutorial, in the first frame of the game scene. What isn't given is as for a new one.
    /// </summary>
    /// <param name="cleared">The stage before, unless given. With the stage itself, its boss is waiting.</param>
    /// <param name="party">The deck, from its first slot on, in place of the first hero.</param>
    /// <param name="bench">The heroes outside the deck.</param>
    /// <param name="goods">Totals of any goods.</param>
    /// <param name="arrange">Anything else, done last.</param>
    /// <param name="preparesArt">As in the window, art is read on other threads ahead of need.</param>
    public static TestGame Returning(
        int stage = 1, int? cleared = null, Hero[]? party = null, Hero[]? bench = null, string[]? skills = null,
        int? rubies = null, Goods[]? goods = null, Action<Player>? arrange = null,
        int seed = 1, Common.Language language = Common.Language.English, Content? content = null, bool greeted = true,
        bool preparesArt = false) =>
        Begin(seed, language, game =>
    {
        game.Server.Arrange(player =>
        {
            PastTheTutorial(player, stage, cleared, party, bench, skills, rubies, goods);
            arrange?.Invoke(player);
        });
        game.Launch().LogIn(greeted);
    }, content, preparesArt);

    /// <summary>Makes an account that of a player past the tutorial; see <see cref="Returning"/>.</summary>
    public static void PastTheTutorial(
        Player player, int stage = 1, int? cleared = null, Hero[]? party = null, Hero[]? bench = null, string[]? skills = null,
        int? rubies = null, Goods[]? goods = null)
    {
        var (road, roster, deck) = (player.Get<Road>(), player.Get<Roster>(), player.Get<SkillDeck>());
        (road.Stage, road.Cleared) = (stage, cleared ?? stage - 1);
        roster.Heroes = [.. party?.Select((hero, i) => hero with { Slot = i + 1 }) ?? roster.Heroes, .. bench ?? []];
        deck.Skills = skills?.ToList() ?? deck.Skills;
        player.Get<Tutorial>().Steps = [.. GD.Tutorial.data.Keys];

        // Past the tutorial, the welcome gift has been received long ago.
        player.Get<Mailbox>().Mails.Clear();

        var wallet = player.Get<Wallet>();
        if (rubies is not null)
            wallet.Set((int)GT.EGoods.GOODS_RUBY, rubies.Value);
        foreach (var (index, total) in goods ?? [])
            wallet.Set(index, total);
    }

    /// <summary>Picks the server on the title screen.</summary>
    public TestGame PickServer()
    {
        Tap(Common.GetText(GD.Server_List.data[1].Name));
        return this;
    }

    /// <summary>Goes from the title screen into the game scene.</summary>
    /// <param name="greeted">Closes the event window that greets every start, as a player would.</param>
    public TestGame LogIn(bool greeted = true)
    {
        PickServer().Until(() => GameManager.Instance is not null);
        if (greeted)
            CloseGreeting();

        return this;
    }

    /// <summary>Closes the game and its server, and logs in again with the same save and settings.</summary>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="greeted">Closes the event window that greets the start.</param>
    /// <param name="logsIn">Picks the server on the title screen; without it the game waits there.</param>
    public TestGame Restart(TimeSpan after = default, bool greeted = true, bool logsIn = true)
    {
        ReplaceHost();
        Server.Stop();
        Clock.Advance(after);
        Server.Start();
        Launch();
        return logsIn ? LogIn(greeted) : this;
    }

    public override void Dispose()
    {
        using (Server)
            base.Dispose();
    }

    protected override void CatchUp() => Server.ServeUntil(isCaughtUp);

    // A game that fails to start must give up its thread, or every later test there would fail as well.
    private static TestGame Begin(
        int seed, Common.Language language, Action<TestGame> start, Content? content = null, bool preparesArt = false)
    {
        var game = new TestGame(new TestServer(seed), seed, language, content, preparesArt);
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private GameOptions Options(string? saveNotice = null) =>
        new() { Publisher = Publisher, RemoteConfig = Publisher, EditPort = Server.Port, SaveNotice = saveNotice };

    private TestGame Launch(string? saveNotice = null)
    {
        // A player who has not agreed yet is asked first, and the servers are offered only after.
        Game.Start(Host, Options(saveNotice));
        Until(() => Host.Scenes.All<ServerButton>().Any() || Host.Scenes.All<UserAgreementUI>().Any(panel => panel.IsShown));
        return this;
    }

    private bool IsCaughtUp() => Published<ConnectServer>.Value?.Traffic switch
    {
        { State: ConnectionState.Connecting } => false,
        { State: ConnectionState.Open } link => Server.HasExchanged(link.LocalPort, read: link.Sent, written: link.Received),
        _ => true,
    };
}
