using static LanternRoad.Data.GT.EGoods;

namespace LanternRoad.Server.Features;

/// <summary>Who the player is, and since when.</summary>
public sealed class Identity : Feature
{
    /// <summary>A dash until the player has chosen one.</summary>
    public string NickName { get; set; } = NickNames.Unset;

    public DateTime Created { get; set; }

    internal void Introduce(string loginId) => Player.Send("LOGIN", loginId, Player.Id, NickName, Created);

    /// <summary>
    /// Takes a new nickname under the client's own rules. The first is free; each later one costs rubies. A name refused
    /// or not saved is answered with the name that stands, which the client may already be showing in its place. The duel
    /// ladder names the player too, so it follows the new name.
    /// </summary>
    [Command("SETNAME")]
    public void Rename(string name)
    {
        Require(NickNames.Check(name) == NickNames.Problem.None && name != NickName);
        if (NickName != NickNames.Unset)
            Player.Get<Wallet>().Charge(new Goods(GOODS_RUBY, Global.define_Nick_Change_Cost));

        NickName = name;
        SendName();
        Player.Get<Duels>().SendRanking();
    }

    [Correction("SETNAME")]
    public void SendName() => Player.Send("SETNAME", NickName);

    protected internal override void OnCreate() => Created = Player.Now;
}
