/*
 * Creates the menu's screens and stacks them as the children of one node. Those that stand alone
 * are made by property initialisers, and those that need a tile of the home screen are made in the
 * constructor. The constructor also links the few screens that open or hide one another. MenuScene
 * and MenuViews then take the screens from the properties to attach controllers and views.
 */
using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>The home screen, and stacked over it everything that it leads to.</summary>
internal sealed class MenuScreens : Node
{
    public MenuScreens()
        : base("Screens")
    {
        // An initialiser cannot read another instance property, so these are made here, where Home
        // already exists.
        Scratch = new ScratchPage(Home.ScratchTile);
        Spin = new SpinPage(Home.SpinTile);
        Gift = HourlyGiftScreen.Build(Home.GiftTile);
        // The order is the stacking order, with later children on top. HowToPlay and Exit must
        // come after Welcome because both can be opened from it, and GiftGold after the dialogs
        // that it replaces.
        this.Stretched().With(
            Home,
            Rooms.Page,
            Market,
            Scratch,
            Spin,
            new DicePage(Home.DiceTile),
            Bets.BetScreen,
            Bets.NotEnoughGoldPopup,
            Gift,
            WatchEarn.Dialog,
            Profile,
            Settings,
            GameType,
            Welcome,
            HowToPlay,
            OnlinePromo,
            GiftGold,
            Exit,
            new SafeAreaRegisterer());

        Home.GameType.Clicked += GameType.Open;
        Home.ExitButton.Clicked += Exit.Open;

        // The gold's announcement takes the place of the dialog that it came from.
        GiftGold.Dialog.With(new Hooks { Shown = Gift.Hide }, new Hooks { Shown = WatchEarn.Dialog.Hide });
    }

    public HomeScreen Home { get; } = new();

    public RoomsScreen Rooms { get; } = new();

    /// <summary>
    /// A controller rather than a screen: its bet screen and its pop-up go into the stack above,
    /// while MenuScene puts the controller itself among the controllers.
    /// </summary>
    public BetController Bets { get; } = BetScreen.Build();

    public ScratchPage Scratch { get; }

    public SpinPage Spin { get; }

    public Dialog Gift { get; }

    public WatchEarnDialog WatchEarn { get; } = new();

    public GiftGoldScreen GiftGold { get; } = new();

    public Dialog Profile { get; } = ProfileScreen.Build();

    public Dialog GameType { get; } = GameTypeScreen.Build();

    public Dialog OnlinePromo { get; } = MenuDialogs.OnlinePromo();

    public Dialog Exit { get; } = MenuDialogs.Exit();

    // These four are frames, whose contents are built when they are needed.
    public Page Market { get; } = new Page("Market_Title", MenuBackdrop.Felt).Reported("market");

    public Dialog Settings { get; } = new Dialog("Settings").Reported("settings");

    public Dialog HowToPlay { get; } = new Dialog("HowToPlay").Reported("how_to_play");

    public Node Welcome { get; } = new Node().Stretched();
}
