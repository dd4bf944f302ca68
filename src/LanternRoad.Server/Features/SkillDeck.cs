namespace LanternRoad.Server.Features;

/// <summary>
/// The skills that the avatar can cast, and the day's offer that new ones are drawn from. Slots open in order, each with a
/// skill of the offer; a draw puts another skill of the offer, one that the deck lacks, in an open slot. The offer is dealt
/// afresh at 05:00, and a game left open is told the new offer then, so that it always draws from the offer that it shows;
/// or at once for rubies.
/// </summary>
public sealed class SkillDeck : Feature
{
    public const int Slots = 3;
    public const int Offered = 5;

    /// <summary>The skill in each open slot. Slots open in order.</summary>
    public List<string> Skills { get; set; } = [];

    /// <summary>The day's offer, in the order the screen shows it.</summary>
    public List<string> Daily { get; set; } = [];

    /// <summary>When the offer was dealt. A clock that goes back keeps the offer it has.</summary>
    public DateTime DailyDealt { get; set; }

    /// <summary>How many offers have been dealt.</summary>
    public int Deals { get; set; }

    // The avatar's skills are those that the deck describes; the others belong to heroes and pets.
    private static IEnumerable<GD.Skill> AvatarSkills => GD.Skill.data.Values.Where(skill => skill.tir > 0 && skill.user_skill_string != "");

    protected internal override void OnCreate() => Skills.Add(AvatarSkills.First(skill => skill.tir == 1).idx);

    protected internal override void OnArrive()
    {
        if (Daily.Count < Offered || DailyDealt < GameDay.DayLine(Player.Now))
            Deal();
    }

    protected internal override void OnLogin()
    {
        foreach (var (slot, skill) in Skills.Index())
            Player.Send("SKILLS", $"{skill},{slot}");
        SendOffer();
        Player.WakeAt(GameDay.DayLine(Player.Now).AddDays(1), NewDay);
    }

    protected internal override void OnResume()
    {
        OnArrive();
        OnLogin();
    }

    /// <summary>Opens the next slot with a skill of the offer.</summary>
    [Command("BUYSKILLINV")]
    public void Unlock()
    {
        Require(Skills.Count < Slots);
        Player.Get<Wallet>().Charge(new Goods(GT.EGoods.GOODS_RUBY, Global.define_skill_unlock));
        Skills.Add(Draw());
        int slot = Skills.Count - 1;
        Player.Send("DRAWSKILL", $"{Skills[slot]},{slot}");
        Player.Send("BUYSKILLINV", slot);
    }

    /// <summary>Puts another skill of the offer in an open slot.</summary>
    [Command("DRAWSKILL")]
    public void Change(int slot)
    {
        Require(slot >= 0 && slot < Skills.Count);
        Player.Get<Wallet>().Charge(new Goods(GT.EGoods.GOODS_RUBY, Global.define_skill_change));
        Skills[slot] = Draw();
        Player.Send("DRAWSKILL", $"{Skills[slot]},{slot}");
    }

    /// <summary>Deals the offer again before the day is out.</summary>
    [Command("REFRESHSKILL")]
    public void Refresh()
    {
        Player.Get<Wallet>().Charge(new Goods(GT.EGoods.GOODS_RUBY, Global.define_skill_refresh));
        Deal();
        SendOffer();
    }

    /// <summary>An alarm at 05:00: the day's offer, told to a game that is open as a login would tell it.</summary>
    private static void NewDay(Player player)
    {
        var deck = player.Get<SkillDeck>();
        deck.OnArrive();
        deck.OnLogin();
    }

    // A skill of the offer that the deck lacks, so that every draw changes the slot.
    private string Draw()
    {
        string[] fresh = [.. Daily.Where(skill => !Skills.Contains(skill) && GD.Skill.Get(skill) is not null)];
        Require(fresh.Length > 0, GT.EError.Undefined_TableIndex);
        return fresh[Player.Random.Next(fresh.Length)];
    }

    // The offer has a generator of its own, made from the account, the day and the deals so far, so that dealing it at a
    // login leaves every other draw of a seeded game as it was. A new offer is never the one it replaces, where the tables
    // have skills enough for another.
    private void Deal()
    {
        string[] all = [.. AvatarSkills.Select(skill => skill.idx)];
        var old = Daily.ToHashSet();
        for (int tries = 0; tries < 8; tries++)
        {
            var shuffler = new Random(unchecked((Player.Id * 486187739) ^ (GameDay.DayLine(Player.Now).DayOfYear * 16777619) ^ ++Deals));
            Daily = [.. all.OrderBy(_ => shuffler.Next()).Take(Offered)];
            if (!Daily.ToHashSet().SetEquals(old))
                break;
        }

        DailyDealt = Player.Now;
    }

    private void SendOffer() => Player.Send("DAYSKILLS", string.Join(',', Daily));
}
