namespace LanternRoad.Server.Features;

/// <summary>
/// How far the player has come. The client's reports name no stage, so each counts for the stage that the server is on;
/// <c>docs/server.md</c> tells how the two find each other again after a report or a reply was lost.
/// </summary>
public sealed class Road : Feature
{
    public int Stage { get; set; } = 1;

    /// <summary>The last stage whose wave is beaten and paid. It equals <see cref="Stage"/> while a boss bars the way.</summary>
    public int Cleared { get; set; }

    /// <summary>The boss has been challenged. No defeat is reported, so this lasts until the win or the next login.</summary>
    public bool IsChallenging { get; set; }

    // The client never plays the table's last row.
    private static int LastStage => GD.Stage.data.Count - 1;

    private GD.Stage Row => GD.Stage.data[Stage];
    private bool IsBossWaiting => Row.Boss_index != 0 && Cleared == Stage && Stage < LastStage;

    [Command("STAGECLEAR")]
    public void ClearStage()
    {
        if (Cleared < Stage)
        {
            int minutes = Define("Stage_Clear_Minutes");
            Player.Get<Wallet>().Grant(Goods.Of(Row.Stage_Time_Reward_Index, Row.Stage_Time_Amount, times: minutes));
            Cleared = Stage;
            Player.Get<Patrols>().Open();
            Player.Get<Quests>().Count(QuestCounter.StagesCleared);
        }

        if (Row.Boss_index == 0 && Stage < LastStage)
            Stage++;

        SendCleared();
    }

    [Command("BOSSENTER")]
    public void EnterBoss()
    {
        // The client is on another stage and is starting a fight that can't count. Only a new start can move it.
        if (!IsBossWaiting)
            throw new Refusal(GT.EError.Wrong_Condition) { Correction = player => player.Get<Road>().StartGame() };

        IsChallenging = true;
    }

    [Command("BOSSCLEAR")]
    public void ClearBoss()
    {
        Require(IsChallenging);
        Goods[] reward = [.. Player.Get<Lab>().Raised(
            Goods.Of(Row.Boss_Rewards, Row.Boss_Rewards_Amount), (Lab.PocketTurning, (int)GT.EGoods.GOODS_GOLD)),
            Player.Get<Pets>().BossBasket(Stage)];
        Player.Get<Wallet>().Grant(reward);
        IsChallenging = false;
        Stage++;
        Player.Get<Quests>().Count(QuestCounter.BossesBeaten);

        // The relic that the boss leaves comes ahead of the word of the win, as the totals do.
        Player.Get<Relics>().FindOnBoss();
        Player.Send("BOSSCLEAR", [Stage, .. reward]);
    }

    /// <summary>Sends the client into the game scene, on the server's stage.</summary>
    internal void StartGame()
    {
        var chestFillsSince = Player.Get<Chest>().LastClaim;
        Player.Send("GAMESTART", Stage, Cleared, Player.Get<Experience>().Level, Player.Get<Vip>().Level, chestFillsSince, Player.Now);
    }

    protected internal override void OnLogin()
    {
        IsChallenging = false;

        // The table may have grown or shrunk since the account was last played.
        Stage = Math.Clamp(Stage, 1, LastStage);
        Cleared = Math.Min(Cleared, Stage);
    }

    // A client that believed more was cleared now reports its waves again.
    protected internal override void OnResume() => SendCleared();

    private void SendCleared() => Player.Send("STAGECLEAR", Cleared);
}
