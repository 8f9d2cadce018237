using System.Globalization;

namespace GinRummy.Table;

/// <summary>The picture of one card: its front, its back and the marks that the table puts on it.</summary>
public sealed class CardFace : Node
{
    public const float Width = 1.7f;
    public const float Height = 2.4f;

    /// <summary>The card art is drawn at this many of its own units to one of the world.</summary>
    private const float ArtUnits = 100;

    private const int HighestNumber = 10;
    private const float GlowReach = 0.2f;
    private const float PointsSize = 0.26f;

    /// <summary>In ems.</summary>
    private const float BoldEdge = 0.016f;

    private static readonly Vector2 CornerPosition = new(-0.63f, 1.03f);
    public static readonly SKColor TakeLight = 0xFFFFD95E;
    private static readonly SKColor DeadwoodLight = 0xFFFF6A4D;

    private readonly CardType _type;
    private readonly int _value;
    private readonly Image _highlight = Glow(TakeLight);
    private readonly Image _deadwoodLight = Glow(DeadwoodLight);
    private readonly Node _front = new("Front");
    private readonly Image _ground = new Image().Sized(Width, Height);
    private readonly Image _groupStrip = new Image().Sized(Width, Height).Hidden();
    private readonly Image _middleIcon = new();
    private readonly CardCorner _topCorner = new CardCorner().At(CornerPosition);
    private readonly CardCorner _bottomCorner = new CardCorner().At(-CornerPosition).Turned(180);
    private readonly Image _back = new Image().Sized(Width, Height).Hidden();
    private readonly Image _pointsBadge = new Image().Sized(0.44f, 0.44f).At(-0.65f, -0.12f).Hidden();
    private Text? _points;

    /// <summary>A card that is blank until it is given a design to <see cref="Wear"/>.</summary>
    /// <param name="type">The suit.</param>
    /// <param name="value">The rank, from 1 for the ace to 13 for the king.</param>
    public CardFace(CardType type, int value)
    {
        (_type, _value) = (type, value);
        _front.With(_ground, _groupStrip, _middleIcon, _topCorner, _bottomCorner);
        this.Sized(Width, Height).With(_highlight, _deadwoodLight, _front, _back, _pointsBadge);
    }

    /// <summary>The colour of each meld of a hand, from the left.</summary>
    public static IReadOnlyList<SKColor> GroupColors { get; } = [0xFF2F8FE6, 0xFFF58A1F, 0xFFA657E0, 0xFF23B26D];

    /// <summary>The light around a card while it is counted as deadwood.</summary>
    public Node GameEndDeadwoodLight => _deadwoodLight;

    /// <summary>The badge with the points of a card while it is counted as deadwood.</summary>
    public Node GameEndDeadwoodNumber => _pointsBadge;

    public bool IsInGroup => _groupStrip.Shown;

    public bool IsFaceDown => _back.Shown;

    private bool IsCourt => _value > HighestNumber;

    /// <summary>Dresses the card in a design, whichever it wore before.</summary>
    public CardFace Wear(CardDesign design)
    {
        var faceIcon = design.HasFaceIcons && IsCourt ? design.GetFaceIcon(_type, _value) : null;
        SetCardSprites(
            design.CardColors[(int)Card.ColorOf(_type)], design.CardFont, design.FontSize, design.isBold,
            design.CardGround, design.CardBack, design.CardIcons[(int)_type], faceIcon);
        SetMarks(design.Marks, design.CardFont);

        _bottomCorner.Show();
        _middleIcon.Position = Vector2.Zero;
        SetSpritePositions(design.MiddleIconScale, design.HasFaceIcons, design.FaceIconPosition, design.FaceIconScale);
        if (design.DisableBottomIcon)
        {
            DisableBottomIcons(
                design.MiddleIconNewPosition, design.MiddleIconNewScale, design.FaceIconPosition, design.FaceIconScale);
        }

        return this;
    }

    /// <summary>Marks the card as part of a meld; a position that has no colour changes nothing.</summary>
    public void SetGroupColor(int groupIndex)
    {
        if (groupIndex < 0 || groupIndex >= GroupColors.Count)
            return;

        _groupStrip.Tint = GroupColors[groupIndex];
        _groupStrip.Show();
    }

    public void DisableGroupIcon() => _groupStrip.Hide();

    /// <summary>Turns the card face down, or up again.</summary>
    public void SetCardBack(bool condition) => (_back.Shown, _front.Shown) = (condition, !condition);

    /// <summary>Lights the card up while it may be taken from the pile.</summary>
    public void SetDiscardCondition(bool condition) => _highlight.Shown = condition;

    private static Image Glow(SKColor color) =>
        new Image { Tint = color }.Sized(Width + 2 * GlowReach, Height + 2 * GlowReach).Hidden();

    private void SetMarks(CardMarks marks, Font font)
    {
        (_groupStrip.Sprite, _pointsBadge.Sprite) = (marks.GroupStrip, marks.PointsBadge);
        _highlight.Sprite = _deadwoodLight.Sprite = marks.Glow;

        var lettering = new TextStyle(font, PointsSize, SKColors.White);
        var points = Card.ScoreOf(_value).ToString(CultureInfo.InvariantCulture);
        _points ??= _pointsBadge.Add(new Text(lettering, points).Stretched());
        _points.Style = lettering;
    }

    private void SetCardSprites(
        SKColor cardColor, Font cardFont, float fontSize, bool isBold,
        Sprite cardGround, Sprite cardBack, Sprite cardIcon, Sprite? faceIcon)
    {
        var style = new TextStyle(cardFont, fontSize, cardColor) { Outline = isBold ? (cardColor, BoldEdge) : null };
        ChangeCardText(style, cardIcon);
        (_ground.Sprite, _back.Sprite) = (cardGround, cardBack);
        _middleIcon.Sprite = faceIcon ?? cardIcon;
        _middleIcon.Size = _middleIcon.Sprite.NaturalSize / ArtUnits;
    }

    private void ChangeCardText(TextStyle style, Sprite sign)
    {
        var rank = StringHelper.GetRankCode(_value);
        _topCorner.Dress(rank, style, sign);
        _bottomCorner.Dress(rank, style, sign);
    }

    private void SetSpritePositions(
        float middleIconScale, bool hasFaceIcons, Vector2 faceIconPos, float faceIconScale) =>
        (_middleIcon.Position, _middleIcon.Zoom) =
            IsCourt && hasFaceIcons ? (faceIconPos, faceIconScale) : (_middleIcon.Position, middleIconScale);

    private void DisableBottomIcons(
        Vector2 middleIconPosition, float middleIconScale, Vector2 faceIconPos, float faceIconScale)
    {
        _bottomCorner.Hide();
        (_middleIcon.Position, _middleIcon.Zoom) =
            IsCourt ? (faceIconPos, faceIconScale) : (middleIconPosition, middleIconScale);
    }
}
