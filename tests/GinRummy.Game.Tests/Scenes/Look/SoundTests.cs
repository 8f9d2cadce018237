/*
 * Checks the samples of the game's sounds, first as they are made and then as the mixer puts them
 * out when one sound interrupts another.
 */
using GinRummy.Scenes;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_soft_and_ends_in_silence()
    {
        // Reflection gathers the public static properties that hold a sound or a sequence of them,
        // so a new one is tested without being listed here. Generic types are left out because a
        // static property of an open generic type cannot be read.
        var sounds = typeof(Sounds).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties())
            .Where(property => property.GetMethod is { IsStatic: true } && !property.DeclaringType!.IsGenericType)
            .Where(property => property.PropertyType == typeof(Sound)
                || property.PropertyType.IsAssignableTo(typeof(IEnumerable<Sound>)))
            .SelectMany(property => property.GetValue(null) as IEnumerable<Sound> ?? [(Sound)property.GetValue(null)!])
            .ToList();

        // Guards the search itself, since Assert.All passes on an empty list.
        Assert.Contains(Sounds.Purchase, sounds);
        Assert.All(sounds, sound =>
        {
            Assert.InRange(sound.Samples.ToArray().Max(MathF.Abs), 0.04, 0.8);
            Assert.Equal(0, sound.Samples[^1], 0.002);
        });
    }

    [Fact]
    public void A_sound_cut_short_fades_out_where_it_was_rather_than_clicking()
    {
        using var driver = StageDriver.Of(new Node());
        var (player, mixer) = (new AudioPlayer(), driver.Stage.Mixer);
        static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        var knock = Sounds.Knock.Samples.ToArray();
        var ownLargestStep = LargestStep(knock);
        var silence = new Sound("silence", () => new float[Sound.SampleRate / 10]);

        // Cuts the knock every 5 ms. The fade may step no further between neighbouring samples
        // than the knock does by itself, and the ten samples after it must have reached zero.
        for (var cut = 1; cut < knock.Length; cut += Sound.SampleRate / 200)
        {
            var output = new float[cut + Mixer.FadeSamples + 10];
            player.Play(Sounds.Knock);
            mixer.Mix(output.AsSpan(0, cut));
            player.Play(silence);
            mixer.Mix(output.AsSpan(cut));

            var largestStep = LargestStep(output);
            Assert.True(largestStep <= ownLargestStep, $"A cut at sample {cut} steps by {largestStep}");
            Assert.Equal(0, output[^1]);
            // Drops what is still playing, so the next cut starts from a quiet mixer.
            mixer.Silence();
        }
    }
}
