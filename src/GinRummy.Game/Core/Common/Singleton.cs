namespace GinRummy.Core;

/// <summary>A behaviour of which the first to be created claims a slot, and later ones destroy themselves.</summary>
/// <typeparam name="T">The derived class.</typeparam>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static readonly RunLocal<T?> Slot = new(() => null);

    /// <summary>The instance that holds the slot; none is ever created by asking.</summary>
    public static T Inst => InstOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>As <see cref="Inst"/>, for callers that can do without one.</summary>
    public static T? InstOrNull => Slot.Value is { IsDestroyed: false } live ? live : null;

    private protected abstract bool OutlivesScene { get; }

    protected sealed override void OnCreated()
    {
        if (InstOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        Slot.Value = (T)this;
        if (OutlivesScene)
            Stage.Keep(Node);
        InitOnAwake();
    }

    /// <summary>The creation step of the instance that claimed the slot.</summary>
    protected virtual void InitOnAwake() { }
}
