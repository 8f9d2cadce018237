/*
 * Seeks the tweens that no sequence owns to the clock's time, and drops finished or stopped ones
 * after the pass. Stop merely marks tweens, so the list keeps its shape even when a callback calls
 * it during Run.
 */
namespace GinRummy.Engine;

/// <summary>Advances the running tweens with the game clock.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Stop(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void Run(double time)
    {
        // Indexed, because a callback may create a tween, which adds itself to this list.
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i].Owner is null)
                Stage.Guard((Tween: _tweens[i], Time: time), static step => Advance(step.Tween, step.Time));
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween, double time)
    {
        try
        {
            tween.Run(time);
        }
        catch
        {
            // Left running, it would fail again in every frame.
            tween.Stop();
            throw;
        }
    }
}
