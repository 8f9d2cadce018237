/*
 * Runs one light pattern at a time as a routine. Starting any pattern goes through Run, which
 * stops the former one and resets the lights and their parent, so patterns can follow each other
 * in any order.
 */
namespace GinRummy.MiniGames;

/// <summary>A string of lights, all under one parent, that chase round while the wheel turns and then blink.</summary>
public sealed class ChasingLights(IReadOnlyList<Node> lights) : Behaviour
{
    private const float ChaseStep = 0.05f;
    private const float BlinkStep = 0.5f;
    private const int BlinkSteps = 5;

    private Node? Frame => lights[0].Parent;

    public void StartLightAnimation() => Run(Chase());

    public void Blink() => Run(BlinkAll());

    /// <summary>
    /// An empty pattern leaves just the reset: lights off, parent shown.
    /// </summary>
    public void SwitchOff() => Run([]);

    private void Run(IEnumerable<Wait> pattern)
    {
        StopRoutines();
        SwitchAll(on: false);
        // A blink that was cut short may have left the parent hidden.
        Frame?.Show();
        StartRoutine(pattern);
    }

    private void SwitchAll(bool on)
    {
        foreach (var light in lights)
            light.Shown = on;
    }

    private IEnumerable<Wait> Chase()
    {
        // Endless until another pattern stops it. Whole rounds alternate: with 8 lights, steps 0
        // to 7 switch them on one by one and steps 8 to 15 switch them off.
        for (var step = 0; ; step++)
        {
            lights[step % lights.Count].Shown = step / lights.Count % 2 == 0;
            yield return Wait.Seconds(ChaseStep);
        }
    }

    private IEnumerable<Wait> BlinkAll()
    {
        SwitchAll(on: true);
        // Blinks the parent, not the lights: shown on steps 0, 2 and 4, hidden on 1 and 3, so it
        // ends lit after 2.5 seconds.
        for (var step = 0; step < BlinkSteps; step++)
        {
            Frame?.Shown = step % 2 == 0;
            yield return Wait.Seconds(BlinkStep);
        }
    }
}
