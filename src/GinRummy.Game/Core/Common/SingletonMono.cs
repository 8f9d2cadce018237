namespace GinRummy.Core;

/// <summary>A singleton whose node, with all it holds, is kept across scene loads.</summary>
public abstract class SingletonMono<T> : Singleton<T>
    where T : SingletonMono<T>
{
    private protected sealed override bool OutlivesScene => true;
}
