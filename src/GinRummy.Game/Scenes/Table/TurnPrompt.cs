using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>A line on the felt that says whose turn it is, and what the player can do.</summary>
internal sealed class TurnPrompt : Node
{
    public const float MaxTextWidth = 500;

    private static readonly TextStyle Lettering = TextStyles.Heading.OfSize(18);

    private readonly Text _text = new Text(Lettering).Snug(MaxTextWidth);

    public TurnPrompt() =>
        this.InWorld(TableLayout.Prompt).Hidden().FadingIn().With(Badges.Tag(Plates.Pill, _text, 22, 5));

    public void Announce(GameplayState state)
    {
        var isWaiting = state == GameplayState.Wait_For_Bot;
        _text.Style = Lettering.Colored(isWaiting ? Palette.Mint : Palette.GoldLight);
        _text.Value = LocalizationManager.Format($"Table_Prompt_{state}", DataContainer.Instance.BotName);
        Hide();
        Show();
    }
}
