namespace GinRummy.Frontend;

/// <summary>Hides its node a fixed time after each showing.</summary>
public sealed class AutoDisable : Behaviour
{
    /// <summary>In seconds.</summary>
    public int DisableTime { get; init; } = 1;

    public void DisableObject() => Node.Hide();

    protected override void OnShown()
    {
        // A wait left over from an earlier showing would cut this one short.
        CancelCalls();
        CallAfter(DisableTime, DisableObject);
    }
}
