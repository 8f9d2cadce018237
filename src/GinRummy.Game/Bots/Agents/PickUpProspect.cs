/*
 * Compares the best melding of the hand with and without the top discard, once, in the
 * constructor. The agents' draw rules then read the results as yes-or-no properties.
 */
using GinRummy.Bots;

namespace GinRummyAgents;

/// <summary>What taking the top discard would do for a ten-card hand.</summary>
internal sealed class PickUpProspect
{
    private readonly List<Card> _deadwoodWithout;

    /// <summary>Never holds the top discard itself.</summary>
    private readonly List<Card> _deadwoodWith;

    public PickUpProspect(Dictionary<string, object> state)
    {
        var hand = Utils.DecodeCards(state.HandIds);
        // The pile must not be empty, or this index throws.
        var top = Utils.GetCard(state.TopDiscardIds[0]);
        var without = Melding.GetCountOfMaxLenMeld(Melding.GetMeldClusters(hand));
        var with = Melding.GetCountOfMaxLenMeld(Melding.GetMeldClusters([.. hand, top]));

        TopValue = Utils.GetDeadwoodValue(top);
        // A tie is no gain: with three cards melded either way this is false, while a fourth card
        // joining a meld of three makes it true.
        MeldsMore = with.Count > without.Count;
        _deadwoodWithout = Utils.GetUnmelded(hand, without.Cluster);
        _deadwoodWith = Utils.GetUnmelded(hand, with.Cluster);
    }

    public int TopValue { get; }

    public bool MeldsMore { get; }

    public bool ReplacesHigherCard => _deadwoodWith.Exists(card => Utils.GetDeadwoodValue(card) > TopValue);

    public bool MakesMoreTriangles =>
        Melding.GetNumTriangles(_deadwoodWith) > Melding.GetNumTriangles(_deadwoodWithout);
}
