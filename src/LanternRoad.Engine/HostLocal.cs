namespace LanternRoad.Engine;

/// <summary>A static value of which every host has its own, so that nothing leaks from one run into the next.</summary>
public sealed class HostLocal<T>(Func<T> initial)
{
    public T Value
    {
        get => Host.Current.Locals.TryGetValue(this, out object? value) ? (T)value! : Value = initial();
        set => Host.Current.Locals[this] = value;
    }
}
