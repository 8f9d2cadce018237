using GinRummy.Layout;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>A screen that covers the menu whole: a backdrop, a title, and a way back that Escape takes too.</summary>
/// <remarks>It starts hidden, and its header takes the top 100 units.</remarks>
public sealed class Page : Node
{
    /// <summary>From the top edge to the middle of the header, for whatever else stands in it.</summary>
    public const float HeaderY = -52;

    public Page(string titleKey, Sprite backdrop)
        : base(titleKey)
    {
        BackButton = Buttons.Round("back", size: 60).At(Anchor.TopLeft, 54, HeaderY);
        BlocksInput = true;
        this.Stretched().Hidden().With(
            new Image(backdrop).Stretched(),
            new Label(titleKey, TextStyles.Title, TextType.UPPER).Boxed(600, 60).At(Anchor.Top, 0, HeaderY),
            BackButton,
            new MenuBackButton(BackButton));
    }

    /// <summary>The builder binds what going back means.</summary>
    public Button BackButton { get; }
}
