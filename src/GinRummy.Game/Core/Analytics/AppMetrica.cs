namespace GinRummy.Core;

/// <summary>A second analytics sink, which accepts events and does nothing with them.</summary>
public sealed class AppMetrica : SingletonMono<AppMetrica>
{
    public void SendYandexEvent(string message) { }

    public void SendYandexEvent(string message, string json) { }

    public void SendYandexEvent(string message, IReadOnlyDictionary<string, object> parameters) { }

    public void SendGameEvent(GameState state) { }

    public void SendRoundEvent(GameState state) { }
}
