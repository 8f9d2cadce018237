namespace GinRummy.Core;

/// <summary>Plays a scene's sound effects, one at a time, unless the player has turned sounds off.</summary>
public sealed class SoundController : Behaviour
{
    public const int CardMove = 0;

    /// <summary>A pass, a knock or a gin.</summary>
    public const int Knock = 1;

    public const int RoundEnd = 2;
    public const int GameWon = 3;

    private readonly AudioPlayer _soundPlayer = new();

    /// <summary>The clips, in the order of the constants above.</summary>
    public required IReadOnlyList<Sound> Sounds { get; init; }

    public void PlaySound(int index)
    {
        if (UltimateScript.Inst.PlayerData.Sounds)
            _soundPlayer.Play(Sounds[index]);
    }
}
