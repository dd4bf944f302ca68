using System.Globalization;

namespace LanternRoad.Server.Features;

/// <summary>
/// The event window's gifts: the guest book and the festival, which pay a gift for each day played, and the play-time and
/// milestone rewards, which the player claims. A day begins at 05:00.
/// </summary>
public sealed class Events : Feature
{
    // The kinds of gift, as the Event table numbers them.
    private const int Shown = 1;
    private const int Attendance = 1;
    private const int PlayTime = 2;
    private const int StageReached = 3;
    private const int Festival = 4;

    // The client says it is there every 20 seconds. A longer silence is time away, which play time doesn't count.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(1);

    private bool isNewDay;
    private bool isNewFestivalDay;

    /// <summary>The guest book's page of the last day played, from 1. The book starts again after its last page.</summary>
    public int AttendanceDay { get; set; }

    /// <summary>How many of the festival's days have been played.</summary>
    public int FestivalDay { get; set; }

    /// <summary>The beginning of the last day that was counted.</summary>
    public DateTime LastDayPlayed { get; set; }

    /// <summary>Play time on the day that begins at <see cref="PlayedOn"/>.</summary>
    public double SecondsPlayed { get; set; }

    public DateTime PlayedOn { get; set; }

    /// <summary>When the client last said it was there.</summary>
    public DateTime LastHeard { get; set; }

    /// <summary>The latest claim of each claimed reward, by its Event index.</summary>
    public SortedDictionary<int, DateTime> Claims { get; init; } = [];

    private DateTime Today => GameDay.DayLine(Player.Now);

    private static IEnumerable<GD.Event> Gifts(int kind) =>
        from gift in GD.Event.data.Values
        where gift.Event_Main_Type == Shown && gift.Event_Sub_Type == kind
        orderby gift.Need_Count
        select gift;

    /// <summary>
    /// Claims a reward that is due: play time today, or a stage reached, each once (play time once a day). The gifts of the
    /// guest book and the festival are not claimed: the first login of each day played pays them.
    /// </summary>
    [Command("EVENT_CHECK")]
    public void Claim(int index)
    {
        if (GD.Event.data.GetValueOrDefault(index) is not { Event_Main_Type: Shown } gift)
            throw new Refusal(GT.EError.Undefined_TableIndex);

        switch (gift.Event_Sub_Type)
        {
            case PlayTime:
                Hear();
                Require(SecondsPlayed >= TimeSpan.FromMinutes(gift.Need_Count).TotalSeconds);

                // A claim made later than now, on a clock that has gone back, counts as made today.
                Require(!Claims.TryGetValue(index, out var claimed) || claimed < Today);
                break;
            case StageReached:
                Require(Player.Get<Road>().Stage >= gift.Need_Count);
                Require(!Claims.ContainsKey(index));
                break;
            default:
                throw new Refusal(GT.EError.Wrong_Condition);
        }

        Claims[index] = Player.Now;
        Pay(gift);
        Player.Send("EVENT_CHECK", Entry(gift), (int)GT.EError.Sucess);
    }

    /// <summary>
    /// Counts play time since the client was last heard from, if it has not been away in between. A game left open into
    /// a new day has played that day, and gets its gifts at once.
    /// </summary>
    internal void Hear()
    {
        if (Listen())
            SendGifts(onlyNew: true);
    }

    // The login's own state tells of the day's gifts.
    protected internal override void OnArrive() => Listen();

    /// <summary>
    /// A gift paid just now is sent as granted, so that the window shows it, and one paid earlier today as received. Of the
    /// play-time claims only today's are sent, so the mirror holds only the claim that counts.
    /// </summary>
    protected internal override void OnLogin()
    {
        SendGifts(onlyNew: false);
        foreach (var (index, claimed) in Claims)
        {
            if (GD.Event.data.TryGetValue(index, out var gift) && (gift.Event_Sub_Type != PlayTime || claimed >= Today))
                Player.Send("EVENT", Entry(gift));
        }
    }

    /// <summary>Counts play time, and the day if it is a new one; tells whether it was.</summary>
    private bool Listen()
    {
        if (Today > PlayedOn)
            (PlayedOn, SecondsPlayed) = (Today, 0);

        var since = LastHeard > Today ? LastHeard : Today;
        if (Today == PlayedOn && Player.Now > since && Player.Now - LastHeard <= LongestSilence)
            SecondsPlayed += (Player.Now - since).TotalSeconds;

        LastHeard = Player.Now;
        return CountTheDay();
    }

    /// <summary>The first word from the client on a day counts the day, and pays its gifts.</summary>
    private bool CountTheDay()
    {
        // On a clock that has gone back, no day is counted again.
        if (Today <= LastDayPlayed)
            return false;

        LastDayPlayed = Today;
        isNewDay = true;
        AttendanceDay = AttendanceDay % Gifts(Attendance).Count() + 1;
        Pay(Gifts(Attendance).First(gift => gift.Need_Count == AttendanceDay));
        if (Gifts(Festival).ElementAtOrDefault(FestivalDay) is { } festival)
        {
            FestivalDay++;
            isNewFestivalDay = true;
            Pay(festival);
        }

        return true;
    }

    private void SendGifts(bool onlyNew)
    {
        if (AttendanceDay > 0)
            Player.Send("ATTENDANCE", AttendanceDay, isNewDay ? 0 : 1);
        if (FestivalDay > 0 && (isNewFestivalDay || !onlyNew))
            Player.Send("OPEN", Gifts(Festival).ElementAt(FestivalDay - 1).Index, isNewFestivalDay ? 0 : 1);
    }

    private void Pay(GD.Event gift) => Player.Get<Wallet>().Grant(Goods.Of(gift.Reward_Type, gift.Reward_Amount));

    // The client reads the time back with the invariant culture, and a comma would split it.
    private string Entry(GD.Event gift)
    {
        var claimed = Claims.GetValueOrDefault(gift.Index);
        return string.Create(CultureInfo.InvariantCulture, $"{gift.Index},{gift.Event_Sub_Type},{claimed:s}");
    }
}
