namespace GinRummyAgents;

/// <summary>Scores the first seat; the table never offers it.</summary>
public sealed class ScoreNorthPlayerAction() : ActionEvent(ScorePlayer0ActionId)
{
    public override string ToString() => "score N";
}
