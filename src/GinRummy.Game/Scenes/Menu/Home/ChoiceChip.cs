using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>A button that shows one of the choices behind Play, and leads to where it is made.</summary>
public sealed class ChoiceChip : PlateButton
{
    private const float TextLeft = 74;
    private const float TextWidth = 158;

    private readonly Image _picture = new Image().Sized(56, 56);
    private readonly LocalizedScriptedTMPUI _choice = new();
    private string? _choiceKey;

    /// <param name="captionKey">The key of the small caption, and the chip's name.</param>
    /// <param name="read">Tells the choice at any moment, so that the chip follows whoever changes it.</param>
    public ChoiceChip(string captionKey, Func<(string Key, Sprite Picture)> read)
        : base(Plates.Pill)
    {
        var caption = new Label(captionKey, TextStyles.Caption.OfSize(15).Aligned(Anchor.Left));
        var choice = new Text(TextStyles.Heading.OfSize(21).Aligned(Anchor.Left)).With(_choice);
        this.Sized(270, 72).Named(captionKey).Content.With(
            _picture.At(Anchor.Left, 37, 0),
            caption.Boxed(TextWidth, 22).Pinned(Anchor.Left, TextLeft, 14),
            choice.Boxed(TextWidth, 30).Pinned(Anchor.Left, TextLeft, -10),
            Badges.Glyph("next", 22).At(Anchor.Right, -24, 0));
        Add(new Hooks { Shown = Follow, EveryFrame = Follow });

        void Follow()
        {
            (var key, _picture.Sprite) = read();
            if (key != _choiceKey)
                _choice.SetLocalizedText(_choiceKey = key);
        }
    }
}
