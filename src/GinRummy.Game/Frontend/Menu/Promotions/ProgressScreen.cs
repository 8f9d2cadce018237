/*
 * Covers the screen while a request runs and shows one of three icons with a message. The text is
 * set separately from the icon, so callers set the message and then show the screen.
 */
namespace GinRummy.Frontend;

/// <summary>An overlay that covers the screen during a request, and then shows its outcome for a moment.</summary>
public sealed class ProgressScreen : Behaviour
{
    private const float ResultTime = 2;

    /// <summary>
    /// Callers choose a message by its place, 0 to 8, so the order must stay: 5 is "Load Failed".
    /// Any other index throws.
    /// </summary>
    private static readonly string[] ProgressMessages =
    [
        "Signing In...", "Loading From Cloud...", "Saving To Cloud...",
        "Successfully Loaded From Cloud", "Successfully Saved To Cloud", "Load Failed", "Save Failed",
        "Sign In Completed", "Sign In Failed",
    ];

    public required Node LoadingIcon { get; init; }

    public required Node SuccessIcon { get; init; }

    public required Node FailedIcon { get; init; }

    public required Text ProgressMessage { get; init; }

    public void ShowLoadingScreen() => ShowWith(LoadingIcon);

    public void ShowProgressScreen(bool isSuccessful)
    {
        ShowWith(isSuccessful ? SuccessIcon : FailedIcon);
        // Has to follow ShowWith, which would cancel this call.
        CallAfter(ResultTime, DisableScreen);
    }

    public void DisableScreen() => Node.Hide();

    public void ChangeProgressMessage(int messageIndex) => ChangeProgressMessage(ProgressMessages[messageIndex]);

    public void ChangeProgressMessage(string message) => ProgressMessage.Value = message;

    private void ShowWith(Node shownIcon)
    {
        // Drops the hiding that an earlier result may have left pending, which would otherwise
        // close the overlay in the middle of a new request.
        CancelCalls();
        foreach (var icon in (ReadOnlySpan<Node>)[LoadingIcon, SuccessIcon, FailedIcon])
            icon.Shown = icon == shownIcon;
        Node.Show();
    }
}
