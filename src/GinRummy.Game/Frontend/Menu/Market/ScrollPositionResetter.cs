namespace GinRummy.Frontend;

/// <summary>Puts a scrolled list back where it first stood, each time it is shown.</summary>
public sealed class ScrollPositionResetter(Node scrollContent) : Behaviour
{
    private Vector2? _initialPosition;

    protected override void OnShown() => scrollContent.Position = _initialPosition ??= scrollContent.Position;
}
