namespace GinRummy.Scenes;

/// <summary>The felt, the tile picture and the name of each room, from the lowest stakes to the highest.</summary>
public static class RoomBackgrounds
{
    private static readonly RoomTileSprite[] Rooms =
    [
        Room("clover", 0x249467, 0x06291D, weave: null, FeltTrim.Plain),
        Room("anchor", 0x2A78AE, 0x081F38, "twill", FeltTrim.Plain),
        Room("pines", 0x3E8248, 0x0C2412, "plaid", FeltTrim.Plain),
        Room("windmill", 0x94693A, 0x281808, "herringbone", FeltTrim.Plain),
        Room("lighthouse", 0x1F8792, 0x05252E, "waves", FeltTrim.Plain),
        Room("horseshoe", 0xA04E34, 0x2C0F08, "suits", FeltTrim.Piped),
        Room("grapes", 0x7E3F84, 0x200B26, "lattice", FeltTrim.Piped),
        Room("helm", 0x25836F, 0x06231F, "suits", FeltTrim.Piped),
        Room("peaks", 0x52779C, 0x111E30, "herringbone", FeltTrim.Piped),
        Room("palm", 0x12949A, 0x04303A, "fans", FeltTrim.Piped),
        Room("notes", 0x554A9E, 0x120E2E, "dots", FeltTrim.Piped),
        Room("yacht", 0x2560B4, 0x061638, "waves", FeltTrim.Gilded),
        Room("lotus", 0xA2456F, 0x2C0A1E, "rings", FeltTrim.Gilded),
        Room("pyramids", 0xA2702A, 0x301804, "lattice", FeltTrim.Gilded),
        Room("mask", 0x7636A8, 0x1A0730, "damask", FeltTrim.Gilded),
        Room("balloon", 0x2F82BC, 0x0F1C48, "fans", FeltTrim.Gilded),
        Room("pagoda", 0x12906C, 0x02241C, "meander", FeltTrim.Embroidered),
        Room("temple", 0x66707E, 0x14181F, "meander", FeltTrim.Embroidered),
        Room("shell", 0x14869E, 0x071C3A, "fans", FeltTrim.Embroidered),
        Room("planet", 0x383F9C, 0x070922, "stars", FeltTrim.Embroidered),
        Room("snowflake", 0x4482B4, 0x0C2040, "mosaic", FeltTrim.Embroidered),
        Room("castle", 0xA3263E, 0x28040E, "rings", FeltTrim.Regal),
        Room("domes", 0x0E8480, 0x031C26, "mosaic", FeltTrim.Regal),
        Room("sun", 0xB05A1E, 0x300A06, "meander", FeltTrim.Regal),
        Room("gem", 0x3E4558, 0x06070C, "lattice", FeltTrim.Regal),
        Room("crown", 0x6C2490, 0x16031F, "damask", FeltTrim.Regal),
    ];

    /// <summary>The felts, by room. Each is opaque and fills whatever box it is given.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Rooms.Select(room => room.Felt)];

    /// <summary>The pictures for the rooms' tiles, best at about 260 by 150.</summary>
    public static IReadOnlyList<Sprite> Tiles => Rooms;

    /// <summary>The rooms' emblems, each on a disc of its colour.</summary>
    public static IReadOnlyList<Sprite> Medallions { get; } =
        [.. Rooms.Select(room => new RoomMedallionSprite(room.Felt.Light, room.Felt.Dark, room.Emblem))];

    /// <summary>The key of a room's name in the text tables.</summary>
    public static string NameKey(int room) => FormattableString.Invariant($"Room_Name_{room}");

    private static RoomTileSprite Room(string emblem, uint light, uint dark, string? weave, FeltTrim trim)
    {
        var pattern = weave is null ? null : Art.Weave(weave);
        var felt = new FeltSprite(Opaque(light), Opaque(dark), pattern, trim);
        return new RoomTileSprite(felt, Art.Get($"Rooms/Emblems/{emblem}"));
    }

    private static SKColor Opaque(uint rgb) => new SKColor(rgb).WithAlpha(byte.MaxValue);
}
