namespace GinRummy.Core;

/// <summary>Switches a reward button between the label it has while usable and the one it has otherwise.</summary>
public sealed class AdButton : Behaviour
{
    public required Node InteractableText { get; init; }

    public required Node DisabledText { get; init; }

    public void OnButtonInteractableChanged(bool interactable) =>
        (InteractableText.Shown, DisabledText.Shown) = (interactable, !interactable);
}
