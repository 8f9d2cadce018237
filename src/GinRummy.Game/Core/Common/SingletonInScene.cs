namespace GinRummy.Core;

/// <summary>A singleton that ends with its scene.</summary>
public abstract class SingletonInScene<T> : Singleton<T>
    where T : SingletonInScene<T>
{
    private protected sealed override bool OutlivesScene => false;
}
