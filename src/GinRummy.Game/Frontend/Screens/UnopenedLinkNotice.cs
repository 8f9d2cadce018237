namespace GinRummy.Frontend;

/// <summary>Shows the address of a page that no browser would open, for the player to open or copy.</summary>
public sealed class UnopenedLinkNotice : Behaviour
{
    public const string Title = "Link_Failed_Title";

    private string _address = "";

    public required PopUp PopUp { get; init; }

    public required Text Address { get; init; }

    /// <summary>The copy button's caption until it is pressed.</summary>
    public required Node CopyCaption { get; init; }

    /// <summary>Its caption once the address is on the clipboard.</summary>
    public required Node CopiedCaption { get; init; }

    public void Tell(Uri address)
    {
        // A file is easier to find, and to type, by its path.
        _address = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        Address.Value = _address;
        (CopyCaption.Shown, CopiedCaption.Shown) = (true, false);
        PopUp.Open();
    }

    public void Copy()
    {
        Stage.Host.WriteClipboard(_address);
        (CopyCaption.Shown, CopiedCaption.Shown) = (false, true);
    }
}
