namespace GinRummyAgents;

/// <summary>Scores the second seat; the table never offers it.</summary>
public sealed class ScoreSouthPlayerAction() : ActionEvent(ScorePlayer1ActionId)
{
    public override string ToString() => "score S";
}
