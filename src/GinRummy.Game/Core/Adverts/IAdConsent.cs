namespace GinRummy.Core;

/// <summary>Finds out whether the player allows adverts. Each callback gets an error or null.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    /// <summary>Looks up whether the player has to be asked.</summary>
    void RequestUpdate(Action<string?> onComplete);

    void ShowFormIfRequired(Action<string?> onComplete);
}
