using GinRummy.Scenes;

namespace GinRummy.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_soft_and_ends_in_silence()
    {
        var sounds = typeof(Sounds).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties())
            .Where(property => property.GetMethod is { IsStatic: true } && !property.DeclaringType!.IsGenericType)
            .Where(property => property.PropertyType == typeof(Sound)
                || property.PropertyType.IsAssignableTo(typeof(IEnumerable<Sound>)))
            .SelectMany(property => property.GetValue(null) as IEnumerable<Sound> ?? [(Sound)property.GetValue(null)!])
            .ToList();

        Assert.Contains(Sounds.Purchase, sounds);
        Assert.All(sounds, sound =>
        {
            Assert.InRange(sound.Samples.ToArray().Max(MathF.Abs), 0.04, 0.8);
            Assert.Equal(0, sound.Samples[^1], 0.002);
        });
    }
}
