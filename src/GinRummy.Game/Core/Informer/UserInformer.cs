using GinRummy.Core;

namespace GinRummy.Informer;

/// <summary>A message with up to two answers, which runs the actions that its caller gave for the answer.</summary>
public class UserInformer : Behaviour
{
    /// <summary>The animator's closing clip, which must end with the widget hidden.</summary>
    public const string ExitState = "Exit";

    private Action?[] _onNegative = [];
    private Action?[] _onPositive = [];

    public required Animator InformerAnimator { get; init; }

    public required Text InfoText { get; init; }

    protected bool CloseWithAnimation { get; private set; } = true;

    public UserInformer SetInfo(string infoMessage)
    {
        LocalizedText.Overwrite(InfoText, infoMessage);
        return this;
    }

    public UserInformer SetCloseAnimation(bool closeWithAnim)
    {
        CloseWithAnimation = closeWithAnim;
        return this;
    }

    /// <summary>Sets what the answers do; an answer's single action wins over its list.</summary>
    public UserInformer SetActions(
        Action? actionNegative = null,
        Action? actionPositive = null,
        List<Action?>? actionsListNegative = null,
        List<Action?>? actionsListPositive = null)
    {
        _onNegative = actionNegative is null ? [.. actionsListNegative ?? []] : [actionNegative];
        _onPositive = actionPositive is null ? [.. actionsListPositive ?? []] : [actionPositive];
        return this;
    }

    public UserInformer Show()
    {
        EnableInformation();
        return this;
    }

    public void OnNegativeResponse() => Answer(_onNegative);

    public void OnPositiveResponse() => Answer(_onPositive);

    /// <summary>Forgets the actions, so that a second answer runs nothing, and closes.</summary>
    public void CloseInformation()
    {
        SetActions();
        Leave();
    }

    protected virtual void DisableInformation() => Node.Hide();

    protected virtual void EnableInformation()
    {
        // Shown again while it is closing, the widget starts afresh in place of vanishing.
        if (InformerAnimator.Playing == ExitState)
            Node.Hide();
        Node.Show();
    }

    protected void Leave()
    {
        if (!CloseWithAnimation || !Node.IsVisible)
            DisableInformation();
        else if (InformerAnimator.Playing != ExitState)
            InformerAnimator.Play(ExitState);
    }

    private void Answer(Action?[] actions)
    {
        foreach (var action in actions)
            action?.Invoke();
        CloseInformation();
    }
}
