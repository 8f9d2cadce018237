/*
 * Builds a row of round page buttons in one lower corner and the online button in the other, at
 * the same insets as the tile columns. Each press goes to MainMenuController with the button's own
 * id, and nothing here opens a link or shows a button.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Platform;

namespace GinRummy.Scenes;

/// <summary>The link buttons in the home screen's lower corners. They start hidden.</summary>
public sealed class LinkBar : Node
{
    private const float ButtonSize = 48;

    private static readonly (LinkButton Id, Link Link, string Icon)[] Pages =
    [
        (LinkButton.Facebook, Link.Facebook, "social-friends"),
        (LinkButton.Instagram, Link.Instagram, "social-photos"),
        (LinkButton.Twitter, Link.Twitter, "social-news"),
        (LinkButton.MoreGames, Link.Developer, "more-games"),
    ];

    public LinkBar()
    {
        // Pages without a link are dropped, so a position in PageButtons need not match one in
        // Pages.
        var linked = Pages.Where(page => Outside.Services.Links.Has(page.Link));
        PageButtons = [.. linked.Select(page => Buttons.Round(page.Icon, Press(page.Id), ButtonSize).Hidden())];
        OnlineButton = Buttons.Secondary("Online_Play", Press(LinkButton.OnlineEdition), MenuTile.Width, 54).Hidden();
        this.Stretched().With(
            new Row(gap: 8).With(PageButtons).At(new Vector2(HomeScreen.TileInset, 0), 0, 44),
            OnlineButton.At(new Vector2(1 - HomeScreen.TileInset, 0), 0, 44));
    }

    /// <summary>Only those whose link has an address.</summary>
    public IReadOnlyList<Node> PageButtons { get; }

    public Node OnlineButton { get; }

    /// <summary>
    /// The controller is looked up at the press, so it need not exist when the bar is built.
    /// </summary>
    private static Action Press(LinkButton id) => () => MainMenuController.Instance.TopButtonsPressed(id);
}
