using LanternRoad.Client.Account;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;

namespace LanternRoad.Client.Battle;

// The offline chest: the server decides what gathered while the player was away, and this only asks and shows.
public sealed partial class GameManager
{
    private static readonly TimeSpan LeastWait = TimeSpan.FromMinutes(1);

    public AbsenceUI AbsenceResult { get; } = new();

    /// <summary>The last claim before the one that was asked for: where the popup counts the time away from.</summary>
    public DateTime CurLastReardTime { get; private set; }

    public void OnClickAbsenceResult()
    {
        CurLastReardTime = Account.LastRewardTime;
        if (Account.LastRewardTime + LeastWait >= Account.GetServerTime())
        {
            OnReceiveAbsenceResult(null);
            return;
        }

        SetLoading(true);
        goods.isDelaySetGoods = true;
        ConnectServer.WhenUnanswered(this, "TIMERWD", ReleaseClaim);
        ConnectServer.Write("TIMERWD");
    }

    /// <param name="rewards">What the server gave, or none when nothing was asked for.</param>
    public void OnReceiveAbsenceResult(List<GoodsInfo>? rewards)
    {
        SetLoading(false);
        AbsenceResult.SetAbsenceUI(rewards, CurLastReardTime);
        SetMineButtonImage();
    }

    /// <summary>The chest fills up as the hours away pass, and is full at the most that is paid.</summary>
    public void SetMineButtonImage()
    {
        double hours = (Account.GetServerTime() - Account.LastRewardTime).TotalHours;
        goods.ChestFill(hours > 8 ? "box2" : hours > 4 ? "box1" : "box0");
    }

    // A refused claim, or one whose link was replaced, must not leave the game locked.
    private void ReleaseClaim()
    {
        SetLoading(false);
        goods.isDelaySetGoods = false;
        goods.SetGoods();
    }
}
