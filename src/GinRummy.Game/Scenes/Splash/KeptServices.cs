/*
 * Puts together the node tree of the lasting services, one named child for most of them. The two
 * notices are built first, since the profile and the link opener take their Tell methods as
 * callbacks. Each notice's canvas hangs beside the service that reports to it, and so stays
 * available in whichever scene is running.
 */
using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the services that the splash scene starts and that last for the whole run.</summary>
public static class KeptServices
{
    /// <summary>The profile comes first: it is loaded before the others start, and saved after they stop.</summary>
    public static Node Build()
    {
        var (saveFailure, notice) = SaveFailureScreen.Build();
        var (unopenedLink, linkNotice) = UnopenedLinkScreen.Build();
        return new Node("Services").With(
            new Node("Profile").With(new UltimateScript { SaveFailed = notice.Tell }, saveFailure),
            new Node("Links").With(new PageLinks { TellUnopened = linkNotice.Tell }, unopenedLink),
            new Node("Match").With(new DataContainer { AvatarsSO = AvatarPictures.All }),
            new Node("Analytics").With(new FirebaseController()),
            new Node("Second analytics sink").With(new AppMetrica()),
            new Node("Safe area").With(new SafeAreaSetter()),
            new Node("Reminder clicks").With(new ReminderClickReporter()),
            AdvertService.Build(),
            BuildSceneLoader());
    }

    private static Node BuildSceneLoader()
    {
        // Hidden until a load needs it, and sorted on a layer of its own.
        var overlay = new Canvas { SortingOrder = Layers.SceneLoading }.Hidden().With(
            LoadingLook.Backdrop(),
            new Column(gap: 26) { LoadingLook.Logo(), LoadingLook.Suits(size: 44), LoadingLook.LoadingLabel() });
        // The lambda looks up AdController.Inst when an advert is asked for, so the controller
        // need not exist while this tree is being built.
        var loader = new SceneLoader
        {
            LoadingScreen = overlay,
            ShowInterstitial = (chance, shown, missing) => AdController.Inst.ShowInterstitial(chance, shown, missing),
        };
        return new Node("Scene loader").With(loader, overlay);
    }
}
