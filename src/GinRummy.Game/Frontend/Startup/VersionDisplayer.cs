using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Writes the game's version into the text that it is on.</summary>
public sealed class VersionDisplayer : Behaviour
{
    protected override void OnCreated() => ((Text)Node).Value = $"v {Outside.Services.Device.AppVersion}";
}
