namespace GinRummy.Engine;

/// <summary>Runs the behaviours' routines and delayed calls on the game clock.</summary>
internal sealed class Scheduler
{
    /// <summary>Seconds by which a moment may be early, since frame lengths do not add up exactly.</summary>
    public const double Tolerance = 1e-4;

    private readonly List<Job> _jobs = [];

    /// <summary>Runs the steps up to their first wait at once, and the rest as their waits end.</summary>
    public void Start(Behaviour owner, IEnumerable<Wait> steps, bool isRoutine)
    {
        var job = new Job(owner, steps.GetEnumerator(), isRoutine) { Due = Stage.Current.Time };
        _jobs.Add(job);
        Stage.Guard(job, static started => started.Resume());
    }

    public void Cancel(Behaviour owner, bool routines)
    {
        foreach (var job in _jobs)
        {
            if (job.Owner == owner && job.IsRoutine == routines)
                job.IsOver = true;
        }
    }

    public void Run(double time, long frame)
    {
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsDue(time, frame))
                Stage.Guard(_jobs[i], static job => job.Resume());
        }

        _jobs.RemoveAll(static job => job.IsOver);
    }

    private sealed class Job(Behaviour owner, IEnumerator<Wait> steps, bool isRoutine)
    {
        private Wait _wait = Wait.Frame;
        private long _waitingSince;

        public Behaviour Owner => owner;

        public bool IsRoutine => isRoutine;

        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool IsDue(double time, long frame) =>
            !IsOver && frame > _waitingSince && time + Tolerance >= Due && _wait.Tween is not { IsRunning: true };

        public void Resume()
        {
            var stage = Stage.Current;

            // One timed wait runs on from where the last was due, so that a long countdown does not drift.
            var from = _wait.Duration > 0 ? Due : stage.Time;
            var goesOn = false;
            try
            {
                goesOn = steps.MoveNext();
            }
            finally
            {
                IsOver |= !goesOn;
            }

            _wait = goesOn ? steps.Current : Wait.Frame;
            _waitingSince = stage.Frame;
            Due = from + _wait.Duration;
        }
    }
}
