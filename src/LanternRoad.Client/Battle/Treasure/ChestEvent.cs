using LanternRoad.Client.Account;

namespace LanternRoad.Client.Battle;

/// <summary>Passes the events of a chest's animation on to the currency bar.</summary>
public sealed class ChestEvent : Component
{
    public required Puppet skAnim { get; init; }

    /// <summary>The chest has come: the currency bar's chest lights up.</summary>
    public void ChestSwapnEnd() => GoodsManager.Instance?.ChestEvnet(1);

    protected override void OnCreated() => skAnim.EventFired += OnEvent;

    // The opening and the end of a chest ask nothing of the bar.
    private void OnEvent(string name)
    {
        if (name == "spawned")
            ChestSwapnEnd();
    }
}
