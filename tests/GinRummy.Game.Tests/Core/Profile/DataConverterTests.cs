/*
 * Holds DataConverter to the binary format of the framework's own BinaryFormatter, in both
 * directions. The formatter works through StoredNameBinder, which translates between types and the
 * bare names kept in StoredNames. Profiles are compared by the text of Profiles.Describe, since
 * each side of a comparison is built or read separately. OtherProfile writes freely chosen members
 * under the profile's stored name, which gives streams with unknown, missing or wrongly typed
 * members.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using GinRummy.Core;

namespace GinRummy.Tests;

public sealed class DataConverterTests
{
    /// <summary>
    /// Names as they stand in the stream, without a namespace and with a plus sign before a nested
    /// type. Reading looks a type up by key, writing looks a name up by value, so each type may
    /// appear here once.
    /// </summary>
    private static readonly Dictionary<string, Type> StoredNames = new()
    {
        ["PlayerSaveData"] = typeof(PlayerSaveData),
        ["BotDifficulty"] = typeof(BotDifficulty),
        ["GameType"] = typeof(GameType),
        ["LocalizationManager+LocalizationLanguage"] = typeof(LocalizationManager.LocalizationLanguage),
        ["FirstDeckUserGroup"] = typeof(FirstDeckUserGroup),
    };

    [Fact]
    public void The_frameworks_formatter_reads_what_we_write()
    {
        using var stream = new MemoryStream(DataConverter.ObjectToByteArray(Profiles.Veteran()));

        var read = (PlayerSaveData)Formatter().Deserialize(stream);

        Assert.Equal(Profiles.Describe(Profiles.Veteran()), Profiles.Describe(read));
        // The formatter stops at the end of the message, so equal numbers mean that nothing trails
        // behind it.
        Assert.Equal(stream.Length, stream.Position);
    }

    [Fact]
    public void We_read_what_the_frameworks_formatter_writes()
    {
        var read = DataConverter.ByteArrayToObject<PlayerSaveData>(Serialize(Profiles.Veteran()));

        Assert.Equal(Profiles.Describe(Profiles.Veteran()), Profiles.Describe(read));
    }

    [Fact]
    public void The_stored_members_keep_their_names_and_order()
    {
        // The comparison is by position, so a member added, renamed or moved in PlayerSaveData
        // fails here until this list follows.
        const string Members = """
            UltimateVersion _eventOrderId userId PlayerName CurrentGold AvatarIndex Level CurrentExperience
            MaxExpThisLevel BotIntelligence BackToBackLoses BackToBackWins CurrentDeckIndex DeckConditions
            CurrentGameType HasSaveToCloud RecoveredOldSave MaxScore GamePlayed GameWin TotalGoldEarned Sounds
            SendNotification DeadwoodInfoDisabled FastDiscard QuickPlay CardAnimations Language HasGift GiftTime
            GiftSenderName GiftSenderAvatarIndex isGiftSenderMale GiftAmount PrivacyPolicyDecided
            ShowPersonalizedAds HasSeenAppTracking GoogleAdConsent HasRated HasSeenOnlinePromo HasPlayedSpeedyGin
            UsedDeadwoodRewarded FirstRoundCheckNewUser BotDelaysOnNextRound WatchEarnGold FirstDecksIndex
            DeckTestUserGroup ShowNewGameEndAnimation IsGameEndAnimTester DiceMiniGameTickets DiceMiniGameTime
            ScratchCardLeft CurrentScratchPrize CurrentScratchCard ScratchAdRewardRecieved ScratchTimeRecieved
            ScratchGameTime ScratchGameLocalTime SpinPrizeIndex CanSpinWheel SpinAdRewardRecieved CurrentSpinWheel
            SpinGameTime IsHighBetPlayer TotalPlayTimeInSecondsForCloudData SendNewUserEvent
            """;
        using var stream = new MemoryStream(DataConverter.ObjectToByteArray(new PlayerSaveData()));

        Assert.Equal(Members.Split(), NrbfDecoder.DecodeClassRecord(stream).MemberNames);
    }

    [Fact]
    public void Unknown_members_are_skipped_and_missing_ones_are_zero()
    {
        // The list under Trophies is an object of its own in the stream, so skipping the member
        // means getting past a type that the profile has no use for.
        var older = new OtherProfile(("Level", 7), ("Trophies", new List<string> { "cup" }), ("PlayerName", "Ada"));

        var read = DataConverter.ByteArrayToObject<PlayerSaveData>(Serialize(older));

        Assert.Equal((7, "Ada"), (read.Level, read.PlayerName));
        // A new player starts with 950 gold, so 0 shows that missing members don't take a new
        // player's values.
        Assert.Equal((0, 0L, false), (read.UltimateVersion, read.CurrentGold, read.Sounds));
    }

    [Fact]
    public void Anything_but_a_profile_is_refused()
    {
        // A root of another type fails the cast. A root with the right name but a wrongly typed
        // member, such as text for Level, is a serialization error instead.
        Assert.Throws<InvalidCastException>(() => Read(new Version(1, 2)));
        Assert.Throws<InvalidCastException>(() => Read("text"));
        Assert.Throws<SerializationException>(() => Read(new OtherProfile(("Level", "seven"))));
        Assert.Throws<SerializationException>(() => Read(new OtherProfile(("DeckConditions", new int[5]))));

        static PlayerSaveData Read(object root) => DataConverter.ByteArrayToObject<PlayerSaveData>(Serialize(root));
    }

    [Fact]
    public void A_name_cut_in_the_middle_of_a_character_can_still_be_saved()
    {
        // The card symbol takes two UTF-16 units, so dropping the last unit leaves half of a
        // surrogate pair, which has no valid UTF-8 form. Saving puts U+FFFD in its place rather
        // than throwing.
        var bytes = DataConverter.ObjectToByteArray(new PlayerSaveData { PlayerName = "Ada🂡"[..^1] });

        Assert.Equal("Ada\uFFFD", DataConverter.ByteArrayToObject<PlayerSaveData>(bytes).PlayerName);
    }

    private static BinaryFormatter Formatter() => new() { Binder = new StoredNameBinder() };

    private static byte[] Serialize(object root)
    {
        using var stream = new MemoryStream();
        Formatter().Serialize(stream, root);
        return stream.ToArray();
    }

    private sealed class StoredNameBinder : SerializationBinder
    {
        /// <summary>
        /// The assembly name is ignored, and a type name outside StoredNames throws
        /// KeyNotFoundException.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) => StoredNames[typeName];

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // OtherProfile goes out under the profile's name, so the reader takes it for a
            // PlayerSaveData.
            var type = serializedType == typeof(OtherProfile) ? typeof(PlayerSaveData) : serializedType;
            // Without a match this is the default pair, whose key is null. Both names then stay
            // null and the formatter writes its usual ones, as for the list in OtherProfile.
            typeName = StoredNames.FirstOrDefault(name => name.Value == type).Key;
            assemblyName = typeName is null ? null : "SomeOtherLibrary, Version=0.0.0.0";
        }
    }

    /// <summary>A profile as another version of the game might have written it.</summary>
    [Serializable]
    private sealed class OtherProfile(params (string Name, object Value)[] members) : ISerializable
    {
        public void GetObjectData(SerializationInfo info, StreamingContext context)
        {
            // Members are written in the order given. A name given twice would make AddValue
            // throw.
            foreach (var (name, value) in members)
                info.AddValue(name, value);
        }
    }
}
