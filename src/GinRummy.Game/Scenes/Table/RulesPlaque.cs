/*
 * Lays out a pill with an icon at the left, the game type's name beside it and two captioned
 * numbers below the name. Icon, KnockLimit and Target start blank for the owner to fill.
 */
using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The game type, with its knock limit and its target.</summary>
internal sealed class RulesPlaque : Image
{
    private const float TextLeft = 68;
    private const float TextWidth = 184;

    public RulesPlaque(GameType type)
        : base(Plates.Pill)
    {
        var title = TextStyles.Title.OfSize(18).Aligned(Anchor.Left);
        // The label's key is made from the enum member's name, so a new or renamed GameType needs
        // a matching text. The icon, 60 high on a plate of 56, overhangs it slightly.
        this.Sized(TextLeft + TextWidth + 14, 56).With(
            Icon.Sized(60, 60).At(Anchor.Left, 29, 0),
            new Label($"GameType_{type}", title).Boxed(TextWidth, 26).Pinned(Anchor.Left, TextLeft, 11),
            new Row(gap: 14) { Captioned("Table_Knock_Limit", KnockLimit), Captioned("Table_Target", Target) }
                .Pinned(Anchor.Left, TextLeft, -12));
    }

    public Image Icon { get; } = new();

    public Text KnockLimit { get; } = Number();

    public Text Target { get; } = Number();

    private static Row Captioned(string key, Text number) =>
        new(gap: 5) { new Label(key, TextStyles.Caption.OfSize(15)).Snug(70), number };

    private static Text Number() => new Text(TextStyles.Strong.OfSize(16)).Snug(40);
}
