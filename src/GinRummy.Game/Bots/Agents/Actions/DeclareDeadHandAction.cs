namespace GinRummyAgents;

/// <summary>Calls the round dead; the table never offers it.</summary>
public sealed class DeclareDeadHandAction() : ActionEvent(DeclareDeadHandActionId)
{
    public override string ToString() => "declare_dead_hand";
}
