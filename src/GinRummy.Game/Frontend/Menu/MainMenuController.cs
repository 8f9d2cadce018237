/*
 * Sets up the main menu on its first frame and carries the player from Play to the table. With
 * quick play, OnPlayPressed takes the lowest bet of the best room and passes it to StartGame;
 * without it, the room controller opens the bet slider, whose own button calls StartGame later.
 * Other screens reach the menu, and through it one another, by way of Instance. The profile is
 * shared by them all, so a screen that changes it must call FillPlayerInfo or UpdateGoldText to
 * bring the header up to date.
 */
using System.Globalization;
using GinRummy.Core;
using GinRummy.MiniGames;

namespace GinRummy.Frontend;

/// <summary>Runs the main menu: the player's header, the start of a match, gifts of gold and the links.</summary>
public sealed partial class MainMenuController : SingletonInScene<MainMenuController>
{
    /// <summary>
    /// Set by StartGame and not cleared here, so a second press while the table loads cannot take a
    /// second bet.
    /// </summary>
    private bool _isMatchStarting;

    public static MainMenuController Instance => Inst;

    public required BetController BetCont { get; init; }

    public required RoomController RoomCont { get; init; }

    public required ScratchGameController ScratchGameCont { get; init; }

    public required SoundController SoundCont { get; init; }

    public required NotificationController NotifCont { get; init; }

    /// <summary>Null until the market has been opened.</summary>
    public MarketController? MarketCont { get; set; }

    public required Text PlayerName { get; init; }

    public required Text PlayerLevel { get; init; }

    public required Text PlayerGold { get; init; }

    public required Image LevelProgress { get; init; }

    public required Image PlayerAvatar { get; init; }

    public required ScreenTemplate MarketScreen { get; init; }

    public required ScreenTemplate SettingsPopUp { get; init; }

    public required ScreenTemplate HowToPlayScreen { get; init; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private static FirebaseController Analytics => FirebaseController.Instance;

    private static Sprite AvatarPicture => DataContainer.Instance.AvatarsSO.GetUserAvatar(Profile.AvatarIndex);

    public void FillPlayerInfo()
    {
        PlayerName.Value = Profile.PlayerName;
        PlayerLevel.Value = Profile.Level.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 30 of 120 fills 0.25 of the bar, where whole-number
        // division would give 0.
        LevelProgress.Fill = (float)Profile.CurrentExperience / Profile.MaxExpThisLevel;
        PlayerAvatar.Sprite = AvatarPicture;
        UpdateGoldText();
    }

    public void UpdateGoldText() => PlayerGold.Value = GoldFormatter.FormatGold(Profile.CurrentGold);

    public void OnPlayPressed()
    {
        // FindOptimumBet gives 0 when the player can enter no room, and then no match starts. The
        // event below is sent all the same.
        if (!Profile.QuickPlay)
            RoomCont.FindMaxRoomToPlay();
        else if (RoomCont.FindOptimumBet() is > 0 and var bet)
            StartGame(bet);
        Analytics.SendCustomEvent("play_button_clicked", "source", "main_menu");
    }

    /// <summary>
    /// Takes the bet, which is saved at once so that no crash gives it back, and leaves for the table, once. The room
    /// must have been recorded before.
    /// </summary>
    public void StartGame(int betAmount)
    {
        if (_isMatchStarting || betAmount > Profile.CurrentGold)
            return;

        _isMatchStarting = true;
        // Half is rounded down, so with 1,001 gold a bet of 500 counts as high. The test must come
        // before the bet is taken: 400 out of 1,000 is not high, but it would be if measured
        // against the 600 left.
        if (!Profile.IsHighBetPlayer && betAmount >= Profile.CurrentGold / 2)
        {
            Profile.IsHighBetPlayer = true;
            Analytics.SendCustomEvent("high_bet_player");
        }

        Profile.CurrentGold -= betAmount;
        UltimateScript.Inst.SaveInBackground();
        // The table is another scene, so the bet and the avatar are left in the shared container
        // before that scene is loaded.
        DataContainer.Instance.CurrentBet = betAmount;
        DataContainer.Instance.PlayerAvatar = AvatarPicture;
        GameDynamics.GenerateBot();
        Analytics.SendGameEvent(GameState.Start);
        Analytics.SendMoneySpendEvent(MoneyItemType.bet, betAmount, CurrencyUsed.gold);
        SceneLoader.Inst.LoadScene(SceneName.Game_Scene);
    }

    public void OnMarketButtonPressed() => MarketScreen.ShowKept();

    public void OnSettingsPressed() => SettingsPopUp.ShowKept();

    public void OnHowToPlayPressed() => HowToPlayScreen.Create();

    public void ExitGame() => Stage.RequestQuit();

    protected override void OnFirstFrame()
    {
        DataContainer.Instance.ResetGameValues();
        FillPlayerInfo();
        if (Profile.CurrentGold < Constants.MIN_GOLD_AMOUNT)
            GiveRescueGift();
        ShowLinks();
        // The flag is cleared once the recovery is reported, so that the next start of the menu
        // does not report it again.
        if (Profile.RecoveredOldSave)
        {
            SendToBothSinks("old_save_recovered");
            Profile.RecoveredOldSave = false;
        }
    }

    /// <summary>
    /// Without a second name, both sinks get the same one.
    /// </summary>
    private static void SendToBothSinks(string eventName, string? secondName = null)
    {
        Analytics.SendCustomEvent(eventName);
        AppMetrica.Inst.SendYandexEvent(secondName ?? eventName);
    }
}
