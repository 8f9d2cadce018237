namespace GinRummyAgents;

/// <summary>Draws from the stock.</summary>
public sealed class DrawCardAction() : ActionEvent(DrawCardActionId)
{
    public override string ToString() => "draw_card";
}
