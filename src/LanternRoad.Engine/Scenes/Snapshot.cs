using System.Buffers;

namespace LanternRoad.Engine.Scenes;

/// <summary>A borrowed copy of a list, to walk while the list changes.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;

    public Snapshot(List<T> list)
    {
        buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(buffer);
        Items = buffer.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(buffer, clearArray: true);
}
