using GinRummy.Core;
using GinRummy.Informer;

namespace GinRummy.Frontend;

/// <summary>Keeps one informer widget of each kind at hand across scenes.</summary>
public sealed class InformCanvas : SingletonMono<InformCanvas>
{
    public required GeneralPopup InfoPopup { get; init; }
    public required GeneralPopup ConfirmPopup { get; init; }
    public required GeneralNotification InfoNotification { get; init; }
    public required GeneralNotification ConfirmNotification { get; init; }
}
