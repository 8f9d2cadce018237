/*
 * Mixes two players' sounds into one short buffer and checks the samples.
 */
namespace GinRummy.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Players_add_up_without_clipping_and_a_new_sound_replaces_its_players_last()
    {
        using var driver = StageDriver.Of(new Node());
        var (first, second, buffer) = (new AudioPlayer(), new AudioPlayer(), new float[4]);
        first.Play(new Sound("replaced", () => [0.5f, 0.5f, 0.5f, 0.5f]));
        first.Play(new Sound("short", () => [0.25f, 0.9f]));
        second.Play(new Sound("long", () => [0.25f, 0.9f, 0.25f]));

        driver.Stage.Mixer.Mix(buffer);

        // Sample 0 is 0.25 + 0.25, without the replaced 0.5; sample 1 would be 1.8 but is held to
        // 1; sample 3 lies past both sounds.
        Assert.Equal((0.5f, 0.25f, 0f), (buffer[0], buffer[2], buffer[3]));
        Assert.InRange(buffer[1], 0.9f, 1);
        Assert.False(driver.Stage.Mixer.IsPlaying);
    }
}
