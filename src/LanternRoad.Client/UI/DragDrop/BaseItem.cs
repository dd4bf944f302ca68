namespace LanternRoad.Client.UI;

/// <summary>
/// An element that the player drags into an <see cref="ItemSlot"/>. Only one is dragged at a time, and none while another
/// glides back.
/// </summary>
public sealed class BaseItem : Widget, IDraggable
{
    // Units a second, when it glides home or into a slot.
    private const float GlideSpeed = 2000;

    private static readonly HostLocal<Shared> State = new(() => new Shared());

    private readonly Func<Widget> makeFace;

    /// <param name="face">Makes what the element shows; a copy left in a slot gets one of its own.</param>
    public BaseItem(Func<Widget> face)
        : base("BaseItem")
    {
        makeFace = face;
        CatchesPointer = true;
        Add(face());
    }

    public static BaseItem? DraggingItem
    {
        get => State.Value.Dragged;
        private set => State.Value.Dragged = value;
    }

    /// <summary>An element is being dragged, or is gliding into place.</summary>
    public static bool IsMoving
    {
        get => State.Value.IsMoving;
        private set => State.Value.IsMoving = value;
    }

    public bool IsDragable { get; set; } = true;

    /// <summary>Where the element lives while it rests.</summary>
    public Widget? HomeParent { get; private set; }

    /// <summary>The slot that the element is over, or gliding into.</summary>
    public ItemSlot? Snapped { get; private set; }

    public Vector2 OriginPos { get; private set; }
    public Vector2 OriginSize { get; private set; }
    public Vector2 TouchOffset { get; private set; }

    /// <summary>Moves the element into a slot, or home with none.</summary>
    public void SetMoveToSlot(ItemSlot? slot)
    {
        // An element that leaves one slot for another that is taken sends the other's element back in its place.
        bool swaps = slot is { IsSwappable: true } && slot != HomeParent;
        if (swaps && HomeParent is ItemSlot home && slot!.Item is { } other && other != this)
            other.SetMoveToSlot(home);

        Snapped = slot;
        if (slot is { IsSwappable: false })
        {
            Rest(HomeParent);
            slot.OnItemEntered();
            slot.OnItemCleared();
            var copy = slot.Add(new BaseItem(makeFace) { IsDragable = false });
            foreach (var control in copy.All<Control>())
                control.Interactable = false;
            (Snapped, IsMoving) = (null, false);
            return;
        }

        if (slot is not null)
            HomeParent = slot;

        // It keeps its place on the screen, and glides from there.
        var from = Bounds.Min;
        Rest(HomeParent);
        HomeParent?.LayOut();
        Position = new Vector3(from - (HomeParent?.Bounds.Min ?? Vector2.Zero), 0);
        OriginPos = Vector2.Zero;
        IsMoving = true;
        this.MoveTo(Vector3.Zero, Position.AsVector2().Length() / GlideSpeed).Eased(Ease.OutCirc).OnComplete(Landed);
    }

    bool IDraggable.OnDragStart(Drag drag)
    {
        if (!IsDragable || DraggingItem is not null || IsMoving)
            return false;

        OnStart(drag.Point);
        return true;
    }

    void IDraggable.OnDrag(Drag drag)
    {
        if (DraggingItem == this)
            OnDragging(drag.Point);
    }

    void IDraggable.OnDragEnd(Drag drag)
    {
        if (DraggingItem == this)
            OnDropped();
    }

    protected override void OnCreated() => HomeParent ??= Parent as Widget;

    private void OnStart(Vector2 point)
    {
        HomeParent ??= Parent as Widget;
        OriginSize = Size;
        OriginPos = Bounds.Min;

        // Lifted above everything on its canvas, so that it passes over the other slots.
        if (GetAbove<Canvas>() is { } canvas)
            canvas.Add(this);
        Float(OriginPos, OriginSize);
        TouchOffset = point - OriginPos;
        (DraggingItem, IsMoving) = (this, true);
    }

    private void OnDragging(Vector2 point)
    {
        Snapped = null;
        foreach (var slot in ItemSlot.AllItemSlots)
        {
            if (slot.Bounds.Contains(point))
                Snapped = slot;
        }

        if (Snapped is { IsSnappable: true } target)
            Float(target.Bounds.Min, target.Bounds.Size);
        else
            Float(point - TouchOffset, OriginSize);
        (DraggingItem, IsMoving) = (this, true);
    }

    private void OnDropped()
    {
        DraggingItem = null;
        SetMoveToSlot(Snapped);
    }

    private void Float(Vector2 topLeft, Vector2 size)
    {
        (Anchor, Margin, Width, Height) = (Anchor.TopLeft, default, size.X, size.Y);
        Position = new Vector3(topLeft, 0);
    }

    private void Rest(Widget? parent)
    {
        parent?.Add(this);
        (Anchor, Margin, Width, Height, Position) = (Anchor.Fill, default, null, null, Vector3.Zero);
    }

    private void Landed()
    {
        Snapped?.OnItemEntered();
        (Snapped, IsMoving) = (null, false);
    }

    private sealed class Shared
    {
        public BaseItem? Dragged { get; set; }
        public bool IsMoving { get; set; }
    }
}
