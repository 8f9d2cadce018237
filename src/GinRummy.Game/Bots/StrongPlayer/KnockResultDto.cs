namespace Rummynator;

/// <summary>The strong player's knock: the ten cards it would lay down, and the one it would throw away.</summary>
public sealed record KnockResultDto(List<Card> deadwoodList, List<List<Card>> meldList, Card discard);
