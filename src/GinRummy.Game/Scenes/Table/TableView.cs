using GinRummy.Layout;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>The table's layers and the places on them, for everything that is added to the scene.</summary>
/// <remarks>On a screen narrower than 16:9, the middle and the far side rise away from the near side.</remarks>
internal sealed class TableView : Node
{
    public TableView()
        : base("Table")
    {
        Camera.With(
            Middle.With(Stock, Pile),
            FarSide.With(BotHand, BotEndAnchor),
            NearSide.With(PlayerHand, FanCenter, PlayerEndAnchor),
            new SafeAreaCameraSetter(),
            new CameraAdjuster { GameCameras = [Camera], ObjectsToMove = [Middle, FarSide] });
        this.With(
            new Canvas { SortingOrder = -1 }.With(Background, Corners.With(new SafeAreaRegisterer())),
            Camera,
            new Canvas { SortingOrder = 1 }.With(TouchBlocker, Overlay.With(new SafeAreaRegisterer()), Screens));
    }

    public Image Background { get; } = new Image { IsStill = true }.Stretched();

    /// <summary>The safe area of the canvas beneath the world, for the buttons in the screen's corners.</summary>
    public Node Corners { get; } = new Node(nameof(Corners)).Stretched();

    public Camera Camera { get; } = new();

    /// <summary>The part of the world with the player's hand and panel.</summary>
    public Node NearSide { get; } = new(nameof(NearSide));

    /// <summary>The part of the world with the piles.</summary>
    public Node Middle { get; } = new(nameof(Middle));

    /// <summary>The part of the world with the opponent.</summary>
    public Node FarSide { get; } = new(nameof(FarSide));

    public Node Stock { get; } = new Node(nameof(Stock)).At(TableLayout.Stock);

    public Node Pile { get; } = new Node(nameof(Pile)).At(TableLayout.Pile);

    public Node PlayerHand { get; } = new Node(nameof(PlayerHand)).At(TableLayout.Fan);

    public Node FanCenter { get; } = new Node(nameof(FanCenter)).At(TableLayout.Fan);

    public Node BotHand { get; } = new Node(nameof(BotHand)).At(TableLayout.BotHand);

    /// <summary>Where the classic end-of-round animation deals the player's cards from.</summary>
    public Node PlayerEndAnchor { get; } = new Node(nameof(PlayerEndAnchor)).At(0, -3.85f);

    /// <summary>Where it deals the opponent's cards from.</summary>
    public Node BotEndAnchor { get; } = new Node(nameof(BotEndAnchor)).At(0, 3.1f);

    public Node TouchBlocker { get; } = new Node(nameof(TouchBlocker)) { BlocksInput = true }.Stretched().Hidden();

    /// <summary>The safe area of the canvas above the world.</summary>
    public Node Overlay { get; } = new Node(nameof(Overlay)).Stretched();

    /// <summary>The whole of that canvas, above all else: the parent of dialogs and result screens.</summary>
    public Node Screens { get; } = new Node(nameof(Screens)).Stretched();
}
