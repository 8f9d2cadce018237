namespace GinRummy.Engine;

/// <summary>A widget that the pointer, the wheel or the keyboard works. Points are in its own space.</summary>
public abstract class Control : Image
{
    private protected Control() => BlocksInput = true;

    /// <summary>True if a press that starts to move stays here, or comes here from a child.</summary>
    internal virtual bool TakesDrags => false;

    internal virtual void OnHover(bool isOver) { }

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isClick">True if the press ended by a release over this control.</param>
    internal virtual void OnRelease(bool isClick) { }

    /// <summary>Takes turns of the wheel, positive away from the user; false leaves them to an ancestor.</summary>
    internal virtual bool OnWheel(float notches) => false;
}
