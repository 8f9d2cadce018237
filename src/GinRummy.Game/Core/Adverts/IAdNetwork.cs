using static GinRummy.Core.FirebaseController;

namespace GinRummy.Core;

/// <summary>Whatever supplies the full-screen adverts. It answers on the game's thread, on a later frame.</summary>
public interface IAdNetwork
{
    bool IsStarted { get; }

    /// <summary>Who hears what becomes of each advert.</summary>
    IAdListener? Listener { get; set; }

    bool CanRequestAds { get; set; }

    /// <summary>Whether it has any advert to give at all; false, say, while adverts are switched off.</summary>
    bool HasFill { get; }

    /// <param name="configuration">The identifiers and the player's consent.</param>
    /// <param name="onComplete">Gets the error, or null if the network has started.</param>
    void Start(AdConfiguration configuration, Action<string?> onComplete);

    bool IsReady(AdType type);

    /// <summary>Ends in a ready or a failed notice.</summary>
    void Load(AdType type);

    /// <summary>Uses up the advert that is ready; ends in a dismissed notice.</summary>
    void Show(AdType type);

    void Notify(AppNotice notice);
}
