namespace GinRummy.Platform;

/// <summary>A key that stays out of logs and messages, because its text form hides it.</summary>
public sealed class Secret(string value)
{
    public string Reveal() => value;

    public override string ToString() => "(hidden)";
}
