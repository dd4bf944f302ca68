using LanternRoad.Server.Features;
using LanternRoad.Server.Saves;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Server.Net;

/// <summary>Takes each message to its command, runs that as one transaction, and replies once it is committed.</summary>
internal sealed partial class Reception(SaveFile save, IReadOnlyList<Connection> connections, ServerOptions options)
{
    // An unknown word is echoed in its ERROR, which has to fit a frame too.
    private const int LongestWord = 32;

    private readonly Alarms alarms = new();
    private DateTime lastRing = DateTime.MinValue;

    public void Welcome(Connection client) => client.Send(new Message("CONNECTED", options.Version));

    public void Answer(Connection client, string[] fields)
    {
        string word = fields[0][..Math.Min(fields[0].Length, LongestWord)];
        try
        {
            Dispatch(client, fields);
        }
        catch (Refusal refusal)
        {
            options.Logger.LogDebug("Refused {Command}: {Code}", word.ReplaceLineEndings(" "), refusal.Code);
            client.Send(Error(word, refusal.Code));
            Correct(client, refusal.Correction ?? CorrectionOf(client, fields));
        }
        catch (Exception fault)
        {
            // A save that can't be written ends here too, its transaction undone, so the client is told the same.
            Report(fault, word);
            client.Send(Error(word, GT.EError.ErrorMax));
            Correct(client, CorrectionOf(client, fields));
        }
    }

    public void Act(string memberId, Action<Player> action)
    {
        int account = save.AccountOf(memberId, options.Random);
        var messages = Play(account, action);
        ClientOf(account)?.Send(messages);
    }

    /// <summary>Runs the alarms whose time has come, for the players who are there to hear them.</summary>
    public void Ring()
    {
        var now = options.Clock.GetLocalNow().DateTime;
        if (now < lastRing)
            Retell();
        lastRing = now;

        while (alarms.TryTakeDue(now, out var alarm))
        {
            if (ClientOf(alarm.Account) is not { } client)
                continue;

            try
            {
                client.Send(Play(alarm.Account, alarm.Action));
            }
            catch (Exception fault)
            {
                Report(fault, "An alarm");
            }
        }
    }

    // A clock set back, as a player may set theirs, stands in a day that was told already and may be past a midnight or a
    // 05:00 that will come round again: a game that is open hears the state as after a reconnect, which sets the alarms of
    // those times again too.
    private void Retell()
    {
        foreach (var client in connections.Where(client => client.IsOpen && client.AccountId is not null).ToArray())
        {
            try
            {
                client.Send(Play(client.AccountId!.Value, player =>
                {
                    foreach (var feature in player.AllFeatures())
                        feature.OnResume();
                }));
            }
            catch (Exception fault)
            {
                Report(fault, "Telling a clock set back");
            }
        }
    }

    private void Dispatch(Connection client, string[] fields)
    {
        switch (client.AccountId, fields)
        {
            case (_, ["KEEPALIVE", ..]):
                // A player who is there is playing, which some events reward, and may have played into a new day, a duel
                // ticket or a new duel season.
                if (client.AccountId is int present)
                {
                    client.Send(Play(present, player =>
                    {
                        player.Get<Events>().Hear();
                        player.Get<Duels>().Hear();
                        player.Get<Treasure>().Hear();
                    }));
                }

                client.Send(new Message("KEEPALIVE"));
                break;
            case (null, ["LOGINAUTH", { Length: > 0 } memberId, ..]):
                LogIn(client, memberId);
                break;
            case (null, ["REDIRECT", var loginId, ..]):
                Resume(client, loginId);
                break;
            case (int account, _) when Command.Find(fields[0]) is { } command:
                client.Send(Play(account, player => command.Run(player, fields)));
                break;
            default:
                throw new Refusal(GT.EError.Wrong_Packet);
        }
    }

    private List<Message> Play(int account, Action<Player> action) =>
        alarms.AfterCommit(() => save.Transact(() => Player.Play(account, save, options, alarms, action)));

    private static Action<Player>? CorrectionOf(Connection client, string[] fields) =>
        client.AccountId is null ? null : Command.Find(fields[0])?.CorrectionFor(fields);

    /// <summary>Sends the true record of what the client has shown already, read from the save as it stands.</summary>
    private void Correct(Connection client, Action<Player>? correction)
    {
        if (correction is null || client.AccountId is not int account)
            return;

        try
        {
            client.Send(save.Transact(() => Player.Read(account, save, options, correction)));
        }
        catch (Exception fault)
        {
            Report(fault, "A correction");
        }
    }

    private Connection? ClientOf(int account) => connections.FirstOrDefault(other => other.IsOpen && other.AccountId == account);

    private void Report(Exception fault, string what)
    {
        options.Logger.LogError(fault, "{Command} failed, and changed nothing", what);
        options.OnFault?.Invoke(fault);
    }

    // The login scene knows a failed login under another word, and offers to try again.
    private static Message Error(string word, GT.EError code) =>
        word == "LOGINAUTH" ? new Message("ERROR", "ACCOUNT", LoginFailed) : new Message("ERROR", word, (int)code);
}
