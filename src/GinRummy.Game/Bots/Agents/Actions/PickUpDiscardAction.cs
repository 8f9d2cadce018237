namespace GinRummyAgents;

/// <summary>Takes the top discard.</summary>
public sealed class PickUpDiscardAction() : ActionEvent(PickUpDiscardActionId)
{
    public override string ToString() => "pick_up_discard";
}
