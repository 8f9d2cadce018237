/*
 * Builds a dialog that shows an address which could not be opened, with one button to copy it and
 * one to close. The UnopenedLinkNotice is given the dialog's pop-up, the address text and both
 * captions of the copy button, and runs them from then on. Build returns it with its canvas, so
 * that the caller can wire up Tell.
 */
using GinRummy.Frontend;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the notice of a page that no browser would open, over whichever scene is running.</summary>
internal static class UnopenedLinkScreen
{
    private const float AddressWidth = 410;

    /// <summary>Three lines of the address's letters.</summary>
    private const float AddressHeight = 80;

    /// <summary>
    /// An address has no spaces to wrap at, so lines may break inside a word.
    /// </summary>
    private static readonly TextStyle AddressLetters =
        TextStyles.Heading.OfSize(20).Aligned(Anchor.Left) with { Wraps = true, BreaksWords = true };

    public static (Node Canvas, UnopenedLinkNotice Notice) Build()
    {
        var dialog = new Dialog(UnopenedLinkNotice.Title);
        var address = new Text(AddressLetters) { Name = "Link_Address" }.Paragraph(AddressWidth, AddressHeight);
        var copy = Buttons.Secondary("Link_Copy");
        // Looked up before the second caption joins the button, so the search finds the button's
        // own.
        var copyCaption = copy.FindAll<Text>().First();
        // Takes the style and size of the first caption, so that one can replace the other without
        // the button changing shape.
        var copiedCaption = new Label("Link_Copied", copyCaption.Style, TextType.UPPER)
            .Boxed(copyCaption.Size.X, copyCaption.Size.Y)
            .Hidden();
        copy.Content.Add(copiedCaption);

        var notice = dialog.Add(new UnopenedLinkNotice
        {
            PopUp = dialog.PopUp,
            Address = address,
            CopyCaption = copyCaption,
            CopiedCaption = copiedCaption,
        });
        copy.Clicked += notice.Copy;
        dialog.Panel.With(
            new Label("Link_Failed_Text"),
            new Row(gap: 16) { Sprite = Plates.Well, Padding = new Vector2(22, 16) }.With(
                Badges.Glyph("online", 40),
                address),
            new Row { copy, Buttons.Primary("okay", dialog.Close) });
        return (new Canvas { SortingOrder = Layers.Notices }.With(dialog.Reported("link_not_opened")), notice);
    }
}
