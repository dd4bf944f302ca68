namespace LanternRoad.Client.UI;

/// <summary>
/// Where a <see cref="BaseItem"/> can be dropped. An element moves in and swaps out the one already there, or, in a slot that
/// doesn't swap, leaves a copy of itself and goes home.
/// </summary>
public sealed class ItemSlot : Widget
{
    private const float FlashSeconds = 0.3f;

    private static readonly HostLocal<List<ItemSlot>> Enabled = new(() => []);

    public ItemSlot()
        : base("ItemSlot")
    {
        CatchesPointer = true;
        Effect = new Widget("Effect") { Fill = Theme.Glow, Tint = Color.White.WithAlpha(0) };
        Add(Effect);
    }

    /// <summary>Every slot that is shown, in the order they were shown: a later one wins where they overlap.</summary>
    public static List<ItemSlot> AllItemSlots => Enabled.Value;

    /// <summary>The flash that greets an element.</summary>
    public Widget Effect { get; }

    /// <summary>An element dragged over the slot jumps onto it.</summary>
    public bool IsSnappable { get; set; } = true;

    /// <summary>False for a slot that takes copies.</summary>
    public bool IsSwappable { get; set; } = true;

    public BaseItem? Item => Children.OfType<BaseItem>().FirstOrDefault();

    public void OnItemEntered()
    {
        Effect.StopTweens();
        Effect.TintTo(Color.White, FlashSeconds).Eased(Ease.InOutCirc).Looped(passes: 2, backAndForth: true);
    }

    /// <summary>Drops every copy, keeping the flash.</summary>
    public void OnItemCleared()
    {
        foreach (var extra in Children.Skip(1).ToList())
            extra.Destroy();
    }

    protected override void OnShown() => AllItemSlots.Add(this);

    protected override void OnHidden() => AllItemSlots.Remove(this);
}
