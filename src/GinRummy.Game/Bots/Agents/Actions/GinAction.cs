namespace GinRummyAgents;

/// <summary>Goes gin; the table does that without asking.</summary>
public sealed class GinAction() : ActionEvent(GinActionId)
{
    public override string ToString() => "gin";
}
