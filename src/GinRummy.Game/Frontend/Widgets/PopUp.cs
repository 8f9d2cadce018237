namespace GinRummy.Frontend;

/// <summary>A dialog: a panel over a shadow, opened and closed with or without animation.</summary>
public sealed partial class PopUp : Behaviour
{
    private Tween? _activeSequence;
    private Action? _finishClose;
    private bool _isBeingOpened;

    public required Node ShadowImage { get; init; }

    /// <summary>The panel that is scaled.</summary>
    public required Node PopUpContent { get; init; }

    /// <summary>A node shown while the dialog moves, to keep the pointer from whatever else the panel holds.</summary>
    public Node? MotionCover { get; init; }

    public float ShadowFadeDuration { get; init; } = 0.25f;

    public float PopupScaleDuration { get; init; } = 0.25f;

    public float PopupInitialScale { get; init; } = 0.75f;

    public float PopupFinalScale { get; init; } = 1;

    public float ShadowInitialAlpha { get; init; }

    public float ShadowTargetAlpha { get; init; } = 1;

    public bool OpenWithAnimation { get; init; }

    public bool CloseWithAnimation { get; init; }

    /// <summary>Makes showing the node the same as <see cref="Open"/>, for callers that only hold the node.</summary>
    public bool OpensWhenShown { get; init; }

    public bool DestroyOnClose { get; private set; }

    public PopUp SetDestroyOnClose(bool destroy) => Chain(() => DestroyOnClose = destroy);

    /// <summary>Shows the dialog with every button set to close it; give them other actions afterwards.</summary>
    public void Open(Action? onOpened = null)
    {
        _isBeingOpened = true;
        Node.Show();
        _isBeingOpened = false;

        _finishClose = null;
        StopMoving();
        SetButtonActions(null, null);
        ShadowImage.Alpha = OpenWithAnimation ? ShadowInitialAlpha : ShadowTargetAlpha;
        PopUpContent.Scaled(OpenWithAnimation ? PopupInitialScale : PopupFinalScale);
        if (OpenWithAnimation)
            Move(ShadowTargetAlpha, PopupFinalScale, Ease.OutBack, onOpened);
        else
            onOpened?.Invoke();
    }

    public void Close(Action? onClosed = null)
    {
        ForgetActions();
        StopMoving();
        _finishClose = onClosed + CompleteClose;
        if (!CloseWithAnimation || !Node.IsVisible)
        {
            StopMoving();
            return;
        }

        Log.Info("PlayCloseAnimation");
        Move(ShadowInitialAlpha, 0, Ease.InBack, null);
    }

    /// <summary>Hides the dialog at once, with no animation, callback or destruction.</summary>
    public void Disable()
    {
        ForgetActions();
        Node.Hide();
    }

    protected override void OnShown()
    {
        if (OpensWhenShown && !_isBeingOpened)
            Open();
    }

    private void Move(float alpha, float scale, Easing easing, Action? onComplete)
    {
        SetTakingTouches(false);
        _activeSequence = ShadowImage.FadeTo(alpha, ShadowFadeDuration)
            .Join(PopUpContent.ScaleTo(scale, PopupScaleDuration).Eased(easing))
            .OnComplete(StopMoving + onComplete);
    }

    /// <summary>Ends the running animation where it stands; a close that was under way is finished.</summary>
    private void StopMoving()
    {
        _activeSequence?.Stop();
        SetTakingTouches(true);
        (var finish, _finishClose, _activeSequence) = (_finishClose, null, null);
        finish?.Invoke();
    }

    private void SetTakingTouches(bool takesTouches)
    {
        MotionCover?.Shown = !takesTouches;
        foreach (var button in (ReadOnlySpan<Button?>)[PositiveButtonObject, NegativeButtonObject, CloseButton])
            button?.TakesTouches = takesTouches;
    }

    private void CompleteClose()
    {
        if (DestroyOnClose)
            Node.Destroy();
        else
            Node.Hide();
    }

    private PopUp Chain(Action setUp)
    {
        setUp();
        return this;
    }
}
