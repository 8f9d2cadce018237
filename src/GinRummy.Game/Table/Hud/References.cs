using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>How the rest of the table reaches its hints.</summary>
public sealed class References : SingletonInScene<References>
{
    public required CardAnimationController CardAnimCont { get; init; }
}
