using System.Collections;

namespace GinRummy.Scenes;

/// <summary>The look of a dialog: a shade, and under a ribbon a panel that grows with what is added.</summary>
/// <remarks>It starts hidden. What a collection initializer adds is stacked from top to bottom.</remarks>
public class DialogFrame : Node, IEnumerable<Node>
{
    private const float RibbonWidth = 480;
    private const float RibbonHeight = RibbonWidth * 110 / 520;

    public DialogFrame(string titleKey)
        : base(titleKey)
    {
        var lettering = TextStyles.Title with { Size = 30, Color = Palette.Cream, FootColor = Palette.GoldLight };
        Title = new Label(titleKey, lettering, Core.LocalizationManager.TextType.UPPER).Boxed(350, 50).At(0, 10);
        var ribbon = new Image(Art.Picture("ribbon")).Sized(RibbonWidth, RibbonHeight).At(Anchor.Top, 0, -12);

        // An unseen first row keeps the content clear of the ribbon, and the panel wider than it.
        Panel.With(new Node().Sized(RibbonWidth + 20, 8), ribbon.With(Title));
        Shade = new Shade(Panel);
        this.Stretched().Hidden().With(Shade, Panel.At(0, -12));
    }

    public Shade Shade { get; }

    public Column Panel { get; } = new(gap: 22) { Sprite = Plates.Dialog, Padding = new Vector2(40, 32) };

    public Label Title { get; }

    public void Add(Node content) => Panel.Add(content);

    public IEnumerator<Node> GetEnumerator() => Panel.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
