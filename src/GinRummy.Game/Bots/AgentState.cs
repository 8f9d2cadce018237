namespace GinRummy.Bots;

/// <summary>Writes and reads the state dictionary, in which every card is an agent card id.</summary>
public static class AgentState
{
    private const string ObservationsKey = "obs";
    private const string LegalActionsKey = "legal_actions";

    public static Dictionary<string, object> Create(
        List<int> hand, List<int> pile, List<int> known, List<int> unseen, List<int> legalActions) => new()
        {
            [ObservationsKey] = new List<List<int>>
            {
                hand, pile.TakeLast(1).ToList(), pile.SkipLast(1).ToList(), known, unseen,
            },
            [LegalActionsKey] = legalActions,
        };

    extension(Dictionary<string, object> state)
    {
        public List<int> LegalActions => (List<int>)state[LegalActionsKey];

        public List<List<int>> Observations => (List<List<int>>)state[ObservationsKey];

        public List<int> HandIds => state.Observations[0];

        /// <summary>The top discard alone, or nothing when the pile is empty.</summary>
        public List<int> TopDiscardIds => state.Observations[1];

        /// <summary>The pile below its top card, bottom first.</summary>
        public List<int> BuriedDiscardIds => state.Observations[2];

        /// <summary>The cards that the player was seen to take and still holds.</summary>
        public List<int> KnownOpponentIds => state.Observations[3];
    }
}
