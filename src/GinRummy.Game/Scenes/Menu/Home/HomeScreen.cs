/*
 * Lays out the whole home screen and exposes its buttons, tiles and chips as properties, so that
 * other code can attach what they do. The property initialisers create most parts first, and the
 * constructor then places them in a tree that starts hidden. The chips follow the player's choices
 * by calling ChosenType and BestRoom in every frame, while the designs tile catches up only when
 * shown. Almost no click is handled here.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Layout;
using static GinRummy.Table.CardType;

namespace GinRummy.Scenes;

/// <summary>The menu's first screen: the header, the logo over Play, and a column of tiles at each side.</summary>
public sealed class HomeScreen : Node
{
    /// <summary>From either side to the middle of its tiles, as a share of the width.</summary>
    internal const float TileInset = 0.105f;

    private const float Margin = 24;

    private static readonly Plate GreenDisc = Plates.Pill with { Top = 0xFF3FCB85, Bottom = 0xFF1E9058, Shadow = null };

    // The chips ask for these in every frame.
    private static readonly (string, Sprite)[] TypeChoices =
        [.. Enum.GetValues<GameType>().Select(type => ($"GameType_{type}", Art.Medallion(type)))];

    /// <summary>
    /// The index in this list is the room's number, which BestRoom relies on.
    /// </summary>
    private static readonly (string, Sprite)[] RoomChoices =
        [.. RoomBackgrounds.Medallions.Select((medallion, room) => (RoomBackgrounds.NameKey(room), medallion))];

    public HomeScreen()
        : base("Home")
    {
        // Made here and not in an initialiser, because it needs AddGoldButton, and an initialiser
        // cannot read another instance property.
        Gold = new GoldPill(button: AddGoldButton);
        // The count stays at 1; HourlyGiftScreen only shows and hides the badge around it.
        GiftTile.BadgeCount.Value = "1";
        this.Stretched().Hidden().Reported("main_menu").With(
            HomeOrnaments.Build(),
            new Image(Art.Logo).Sized(540, 270).At(0, 156),
            PlayButton.At(0, -50),
            new Row(gap: 16) { GameType, RoomsButton }.At(0, -158),
            Tiles(TileInset, ScratchTile, SpinTile, DiceTile),
            Tiles(1 - TileInset, GiftTile, WatchEarnTile, DesignsTile),
            Plaque.At(Anchor.TopLeft, Margin + 6 + Plaque.Size.X / 2, Page.HeaderY - 4),
            Gold.At(Anchor.TopRight, -240, Page.HeaderY),
            new Row(gap: 12) { HowToPlayButton, SettingsButton, ExitButton }.Pinned(Anchor.TopRight, -Margin, -Margin),
            Links,
            new MenuBackButton(ExitButton));
    }

    public PlayerPlaque Plaque { get; } = new PlayerPlaque().Reported("profile");

    public GoldPill Gold { get; }

    public Button AddGoldButton { get; } = Buttons.Round("plus", size: 40, plate: GreenDisc).Reported("add_gold");

    public Button HowToPlayButton { get; } = Buttons.Round("help").Reported("how_to_play");

    public Button SettingsButton { get; } = Buttons.Round("settings").Reported("settings");

    public Button ExitButton { get; } = Buttons.Round("exit").Reported("exit");

    public Button PlayButton { get; } = BuildPlayButton().Reported("play");

    /// <summary>
    /// The property shares its name with the enum: in the constructor's row it means this chip,
    /// while in Enum.GetValues it means the type.
    /// </summary>
    public ChoiceChip GameType { get; } = new ChoiceChip("Menu_Game_Type", ChosenType).Reported("game_type");

    public ChoiceChip RoomsButton { get; } = new ChoiceChip("Rooms", BestRoom).Reported("rooms");

    public MenuTile ScratchTile { get; } = Tile("Lucky_Scratch", "scratch", 0xFF8A45C8).Reported("lucky_scratch");

    public MenuTile SpinTile { get; } = Tile("Spin_Wheel", "wheel", 0xFF2A7FD0).Reported("spin_wheel");

    public MenuTile DiceTile { get; } = Tile("Seven_Up", "dice", 0xFFC8452F).Reported("seven_up");

    public MenuTile GiftTile { get; } = Tile("Gift_Title", "gift", 0xFFD1922A).Reported("hourly_gift");

    /// <summary>A reward button: its <see cref="AdButton"/> says so when no video can be had.</summary>
    public MenuTile WatchEarnTile { get; } = BuildWatchEarnTile().Reported("watch_earn");

    public MenuTile DesignsTile { get; } = BuildDesignsTile().Reported("card_designs");

    public LinkBar Links { get; } = new();

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    /// <summary>
    /// The enum's value serves as the index, which holds only while the values of GameType run from
    /// 0 without gaps, since TypeChoices lists them in ascending order.
    /// </summary>
    private static (string, Sprite) ChosenType() => TypeChoices[(int)Profile.CurrentGameType];

    /// <summary>
    /// When no best room is found, the chip falls back to the first one, room 0.
    /// </summary>
    private static (string, Sprite) BestRoom() => RoomChoices[RoomController.FindBestRoom() ?? 0];

    private static PlateButton BuildPlayButton()
    {
        var caption = new Row(gap: 12)
        {
            new Image(Art.Icon("play")) { Tint = Palette.Umber }.Sized(48, 48),
            new Label("Play", Buttons.CaptionOnGold(136), LocalizationManager.TextType.UPPER).Snug(260),
        };
        var plate = Plates.Gold with { Radius = 38, Lip = (Palette.GoldDeep, 8) };
        return Buttons.Of(plate, null, caption.At(-6, 0)).Sized(392, 106).Named("Play");
    }

    private static MenuTile Tile(string titleKey, string picture, SKColor glow) =>
        new(titleKey, Art.Picture(picture), glow);

    /// <summary>
    /// The tile has two status lines in the same place: the usual one, and a second that starts
    /// hidden. Both go to the AdButton, which has one for each of its states, so a new text must be
    /// given to it too or the lines would overlap.
    /// </summary>
    private static MenuTile BuildWatchEarnTile()
    {
        var tile = Tile("Watch_Earn", "watch-earn", 0xFF17A0A8);
        tile.Status.Add(new LocalizedTextMeshProUGUI("Watch_Earn_Status"));
        var waiting = tile.AddStatus().Named("Advert_Not_Ready");
        waiting.Add(new LocalizedTextMeshProUGUI("Advert_Not_Ready"));
        return tile.With(new AdButton { InteractableText = tile.Status, DisabledText = waiting });
    }

    /// <summary>
    /// The picture is left null because a small fan of cards takes its place.
    /// </summary>
    private static MenuTile BuildDesignsTile()
    {
        var tile = new MenuTile("Market_Title", picture: null, 0xFFB8407E);
        var fan = tile.Picture.Add(new CardFan([null, (Spades, 1), (Hearts, 12)], 54, radius: 90, degreesApart: 18));
        var name = tile.Status.Add(new LocalizedScriptedTMPUI());
        return tile.With(new Hooks { Shown = ShowDesign });

        // Runs at each showing, so a deck chosen elsewhere appears on return to this screen. The
        // saved index must lie within CardDesigns.All.
        void ShowDesign()
        {
            var design = CardDesigns.All[Profile.CurrentDeckIndex];
            fan.Wear(design);
            name.SetLocalizedText(design.NameKey);
        }
    }

    /// <summary>
    /// The share is a horizontal anchor from 0 to 1. With TileInset at 0.105 the columns stand at
    /// 0.105 and 0.895, mirrored about the middle.
    /// </summary>
    private static Column Tiles(float share, params MenuTile[] tiles) =>
        new Column(gap: 16).With(tiles).At(new Vector2(share, 0.5f), 0, -18).FadingIn();
}
