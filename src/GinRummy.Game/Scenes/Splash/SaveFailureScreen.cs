using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the notice of a failed save, over whichever scene is running.</summary>
internal static class SaveFailureScreen
{
    public static (Node Canvas, SaveFailureNotice Notice) Build()
    {
        var popup = Informers.Popup(SaveFailureNotice.Title, SaveFailureNotice.Text, Art.Picture("padlock"));
        var notice = new SaveFailureNotice { Popup = popup };
        popup.Node.Hidden().Reported("save_failed");
        return (new Canvas { SortingOrder = Layers.Notices }.With(popup.Node, notice), notice);
    }
}
