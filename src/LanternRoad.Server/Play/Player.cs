using System.Text.Json;
using LanternRoad.Server.Net;
using LanternRoad.Server.Saves;

namespace LanternRoad.Server;

/// <summary>
/// An account for the length of one transaction. Features are read from the save as they are asked for and messages are
/// held back, so a command that throws leaves no trace.
/// </summary>
public sealed class Player
{
    private readonly SaveFile save;
    private readonly Dictionary<Type, (Feature Feature, string? Saved)> features = [];
    private readonly OrderedDictionary<int, Message> totals = [];
    private readonly List<Message> replies = [];
    private readonly List<(DateTime When, Action<Player> Action)> alarms = [];

    private Player(int id, SaveFile save, ServerOptions options)
    {
        this.save = save;
        Id = id;
        Now = options.Clock.GetLocalNow().DateTime;
        Random = options.Random;
    }

    /// <summary>The user id that the player is shown.</summary>
    public int Id { get; }

    /// <summary>Local time, like the client's own clock: the game's day begins at 05:00 where the player is.</summary>
    public DateTime Now { get; }

    public Random Random { get; }

    public T Get<T>()
        where T : Feature => (T)Get(typeof(T));

    public IEnumerable<Feature> AllFeatures() => FeatureList.Names.Keys.Select(Get);

    /// <summary>Numbers and times are written as the client reads them.</summary>
    public void Send(string word, params IEnumerable<object> fields) => replies.Add(new Message(word, fields));

    /// <summary>
    /// Runs an action on the account, as a transaction of its own, once a time has come, if the player is connected then.
    /// A command that is refused, or whose save fails, sets no alarm.
    /// </summary>
    public void WakeAt(DateTime when, Action<Player> action) => alarms.Add((when, action));

    /// <summary>Only the last total of a good is sent, and it goes ahead of the replies, which may redraw a screen.</summary>
    internal void SendTotal(int goods, Message total) => totals[goods] = total;

    /// <summary>For a reply that tells the client the change itself, which it adds to what it holds.</summary>
    internal void ForgetTotal(int goods) => totals.Remove(goods);

    /// <summary>For a login, whose state messages hold every total.</summary>
    internal void ForgetTotals() => totals.Clear();

    /// <summary>
    /// Runs an action, writes the features that it changed, and returns what it sent. Its alarms are set only once the
    /// transaction around it has committed.
    /// </summary>
    internal static List<Message> Play(int id, SaveFile save, ServerOptions options, Alarms alarms, Action<Player> action)
    {
        var player = new Player(id, save, options);
        action(player);
        foreach (var (feature, _) in player.features.Values.ToArray())
            feature.OnCommit();

        foreach (var (type, (feature, saved)) in player.features)
        {
            string state = JsonSerializer.Serialize(feature, type, SaveFile.Format);
            if (state != saved)
                save.Write(id, FeatureList.Names[type], state);
        }

        foreach (var (when, wake) in player.alarms)
            alarms.Hold(id, when, wake);

        return [.. player.totals.Values, .. player.replies];
    }

    /// <summary>
    /// Runs an action that only tells what the save holds, such as a correction, and returns what it sent. It writes
    /// nothing and sets no alarm, so it works on a save that can't be written too.
    /// </summary>
    internal static List<Message> Read(int id, SaveFile save, ServerOptions options, Action<Player> action)
    {
        var player = new Player(id, save, options);
        action(player);
        return [.. player.totals.Values, .. player.replies];
    }

    internal Feature Get(Type type)
    {
        if (features.TryGetValue(type, out var known))
            return known.Feature;

        string? saved = save.Read(Id, FeatureList.Names[type]);
        var feature = (Feature)JsonSerializer.Deserialize(saved ?? "{}", type, SaveFile.Format)!;
        feature.Player = this;
        features[type] = (feature, saved);
        if (saved is null)
            feature.OnCreate();

        return feature;
    }
}
