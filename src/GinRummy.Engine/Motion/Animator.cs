namespace GinRummy.Engine;

/// <summary>Plays one of its named clips at a time. Hiding ends a clip; one asked for while hidden waits.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    private readonly Dictionary<string, Clip> _clips = clips.ToDictionary(clip => clip.Name);
    private Playback? _playback;

    /// <summary>The clip that plays each time the node is shown, unless another was asked for.</summary>
    public string? Entry { get; init; }

    /// <summary>Holds the clip still while the node is not reachable, so that the player does not miss it.</summary>
    public bool WaitsWhileCovered { get; init; }

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => _playback?.Clip.Name;

    /// <summary>Adds a clip later, as for one whose events call a behaviour that needs this animator.</summary>
    public Animator With(Clip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Plays a clip from its start, in place of any other.</summary>
    public void Play(string name, Action? onComplete = null)
    {
        _playback = new Playback(_clips[name], onComplete) { Start = Stage.Time };
        _playback.Clip.Pose(0);
    }

    protected internal override void OnFrame()
    {
        if (_playback is not { Clip: var clip } playback)
            return;

        if (WaitsWhileCovered && !Node.IsReachable)
        {
            playback.Start += Stage.DeltaTime;
            return;
        }

        var time = (float)(Stage.Time - playback.Start + Scheduler.Tolerance);
        clip.Pose(time);

        // An event may hide the node or start another clip, which ends this one on the spot.
        while (_playback == playback && playback.NextEvent < clip.Events.Count
            && clip.Events[playback.NextEvent].Time <= time)
        {
            Stage.Guard(clip.Events[playback.NextEvent++].Call);
        }

        if (time >= clip.Duration)
            Finish(playback);
    }

    protected override void OnShown()
    {
        if (_playback is not null)
            _playback.Start = Stage.Time;
        else if (Entry is not null)
            Play(Entry);
    }

    protected override void OnHidden() => _playback = null;

    private void Finish(Playback playback)
    {
        if (playback.Clip.Loops)
        {
            playback.Start += playback.Clip.Duration;
            playback.NextEvent = 0;
            return;
        }

        if (_playback == playback)
            _playback = null;
        playback.OnComplete?.Invoke();
    }

    private sealed class Playback(Clip clip, Action? onComplete)
    {
        public Clip Clip => clip;

        public Action? OnComplete => onComplete;

        public double Start { get; set; }

        public int NextEvent { get; set; }
    }
}
