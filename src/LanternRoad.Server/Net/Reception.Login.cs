using System.Security.Cryptography;
using LanternRoad.Server.Features;

namespace LanternRoad.Server.Net;

internal sealed partial class Reception
{
    private const int LoginFailed = 4;

    // Any negative code makes the client quit, which is right: its mirror is of a login that is over.
    private const int LoginOver = -1;

    private void LogIn(Connection client, string memberId)
    {
        // Not from the game's generator, whose seed may be known.
        string loginId = RandomNumberGenerator.GetHexString(32);
        var (account, messages) = alarms.AfterCommit(() => save.Transact(() =>
        {
            int account = save.AccountOf(memberId, options.Random);
            save.SetLogin(account, loginId);
            return (account, Player.Play(account, save, options, alarms, player => Greet(player, loginId)));
        }));

        ClientOf(account)?.Send(new Message("ERROR", "QUIT"));
        Seat(client, account, messages);
    }

    private static void Greet(Player player, string loginId)
    {
        foreach (var feature in player.AllFeatures())
            feature.OnArrive();

        player.ForgetTotals();
        player.Get<Identity>().Introduce(loginId);
        foreach (var feature in player.AllFeatures())
            feature.OnLogin();

        player.Get<Road>().StartGame();
    }

    private void Resume(Connection client, string loginId)
    {
        if (save.AccountWithLogin(loginId) is not { } account)
        {
            client.Send(new Message("ERROR", "REDIRECT", LoginOver));
            return;
        }

        Seat(client, account, Play(account, player =>
        {
            foreach (var feature in player.AllFeatures())
                feature.OnResume();

            // The id stays the same: a new one in a reply that got lost would lock the player out.
            player.Send("REDIRECT", loginId);
        }));
    }

    private void Seat(Connection client, int account, List<Message> messages)
    {
        ClientOf(account)?.Close();
        client.AccountId = account;
        client.Send(messages);
    }
}
