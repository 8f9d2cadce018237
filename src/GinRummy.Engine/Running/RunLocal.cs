namespace GinRummy.Engine;

/// <summary>Static state that belongs to the running game, so that games on other threads never share it.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    public T Value
    {
        get => Stage.Current.Locals.TryGetValue(this, out var value) ? (T)value! : Value = create();
        set => Stage.Current.Locals[this] = value;
    }
}
