namespace GinRummy.Core;

/// <summary>Gives its image the Turkish picture, once, if the device is set to Turkish.</summary>
public sealed class LocalizedImage : Behaviour
{
    public required Sprite TrSprite { get; init; }

    protected override void OnCreated()
    {
        if (LocalizationManager.GetInitialLanguage() == LocalizationManager.LocalizationLanguage.tr_TR)
            ((Image)Node).Sprite = TrSprite;
        Remove();
    }
}
