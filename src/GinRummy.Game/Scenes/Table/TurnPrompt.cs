/*
 * Keeps the prompt in step with the game: Announce stores the state, and Write derives text and
 * colour from it, running again whenever the Gin or Knock button comes or goes between two states.
 */
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>A line on the felt that says whose turn it is, and what the player can do.</summary>
internal sealed class TurnPrompt : Node
{
    public const float MaxTextWidth = 500;

    private static readonly TextStyle Lettering = TextStyles.Heading.OfSize(18);

    private readonly Text _text = new Text(Lettering).Snug(MaxTextWidth);
    private readonly CanvasController _hud;
    private GameplayState _state;

    public TurnPrompt(CanvasController hud)
    {
        _hud = hud;
        this.InWorld(TableLayout.Prompt).Hidden().FadingIn().With(Badges.Tag(Plates.Pill, _text, 22, 5));
        hud.GinButton.Add(new Hooks { Shown = Write, Hidden = Write });
        hud.KnockButton.Add(new Hooks { Shown = Write, Hidden = Write });
    }

    /// <summary>
    /// An offer outranks the state, and Gin outranks Knock. With neither button shown, Wait_For_Bot
    /// gives "Table_Prompt_Wait_For_Bot", so each state announced needs a text under such a key.
    /// </summary>
    private string TextKey =>
        _hud.GinButton.Shown ? "Table_Prompt_Gin"
        : _hud.KnockButton.Shown ? "Table_Prompt_Knock"
        : $"Table_Prompt_{_state}";

    public void Announce(GameplayState state)
    {
        _state = state;
        Write();
        // Hiding first lets the fade-in play anew even if the line was already showing.
        Hide();
        Show();
    }

    private void Write()
    {
        _text.Style = Lettering.Colored(_state == GameplayState.Wait_For_Bot ? Palette.Mint : Palette.GoldLight);
        _text.Value = LocalizationManager.Format(TextKey, DataContainer.Instance.BotName);
    }
}
