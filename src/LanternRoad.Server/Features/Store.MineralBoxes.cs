namespace LanternRoad.Server.Features;

// The mineral-box counter: boxes that the road would store, to be opened here or hurried for rubies. Nothing in the game
// stores a box, so both requests are refused, and nothing is charged.
public sealed partial class Store
{
    [Command("GETMBOX")]
    public void OpenMineralBox() => throw new Refusal(GT.EError.Lacking_ItemCount);

    [Command("COOLDOWNBOX")]
    public void HurryMineralBox(int boxes) => throw new Refusal(GT.EError.Wrong_Condition);
}
