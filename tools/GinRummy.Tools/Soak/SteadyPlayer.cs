using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>A sensible player who wants to play cards, and must find the way on from wherever the game is.</summary>
internal sealed class SteadyPlayer(TestGame game, Surveyor surveyor, Random random)
{
    /// <summary>The game time within which a way on must show: several times the longest animation.</summary>
    private const double Patience = 120;

    /// <summary>The buttons that lead towards the next turn, the most direct first.</summary>
    private static readonly string[] WaysOn =
    [
        "Advert_Close", "Consent_Allow", "Collect", "Stay", "okay", "Continue", "New_Game", "Play", "close", "back",
        "Exit",
    ];

    /// <summary>Changes with every step forward: a scene, a turn, the end of a round, its result.</summary>
    private (Node?, int Turn, bool HasEnded, bool ShowsResult) Position => MainController.InstOrNull is { } table
        ? (table.Node, table.CurrentTurn, table.HasRoundEnded, ShowsResult(table))
        : (MainMenuController.InstOrNull?.Node, 0, false, false);

    /// <summary>Takes one step forward, unless the game has been told to quit.</summary>
    public void GetOn()
    {
        game.Release();
        var (start, deadline) = (Position, game.Stage.Time + Patience);
        while (Position == start && !game.Stage.IsQuitRequested)
        {
            if (game.Stage.Time > deadline)
            {
                var open = string.Join(", ", surveyor.Reachable().Select(Surveyor.TitleOf));
                throw new SoakFailure($"No way on for {Patience} s. Within reach: {open}");
            }

            Move();
        }
    }

    private static bool ShowsResult(MainController table) =>
        table.RoundEndCont.ScreenParent.FindAll<ResultScreen>().Any();

    private void Move()
    {
        var open = surveyor.Reachable().OfType<Button>().ToList();
        if (IsOnTurn() && open.Exists(button => button.Name == "Sort"))
            PlayTurn();
        else if (IsBroke() && open.Exists(button => button.Name == "Play"))
            game.Stage.RequestQuit();
        else if (Choose(open) is { } way)
            game.Click(way).Idle(random.NextDouble());
        else
            game.Idle(random.NextDouble());
    }

    private static bool IsOnTurn() => MainController.InstOrNull is
    {
        CanMoveCard: true, CurrentState: not GameplayState.Wait_For_Bot, HandCont.AreCardsMoving: false,
    };

    // The gift for a player who cannot pay any bet comes only when the menu starts.
    private bool IsBroke() => game.Scene == SceneName.Main_Menu && game.Profile.CurrentGold < Constants.MIN_GOLD_AMOUNT;

    // After half of the games it goes back to the menu, where there is more to be met.
    private Button? Choose(List<Button> open) => WaysOn
        .Where(name => name != "New_Game" || random.OneIn(2))
        .Select(name => open.Find(button => button.Name == name))
        .FirstOrDefault(button => button is not null);

    private void PlayTurn()
    {
        try
        {
            game.PlayTurn();
        }
        catch (TimeoutException)
        {
            // A dialog or an advert that was already on its way has come between; the deadline judges the rest.
        }
    }
}
