namespace GinRummy.Engine;

/// <summary>One running game: its scene tree, its clock and its input, stepped frame by frame by a host.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly Node _root = Node.CreateRoot();
    private readonly List<Node> _doomed = [];
    private readonly Func<int, Node> _buildScene;
    private Node? _scene;
    private int? _nextScene;

    /// <param name="host">What the game gets from the machine it runs on.</param>
    /// <param name="buildScene">Builds the scene with the given index.</param>
    public Stage(Host host, Func<int, Node> buildScene)
    {
        Host = host;
        _buildScene = buildScene;
        Display = new DisplayList(_root);
        Input = new Input(this);
        Screen = new Screen(this);
        MakeCurrent();
    }

    /// <summary>Raised with every exception that escapes a callback; the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised after a scene's creation steps, before its first frame.</summary>
    public event Action? SceneLoaded;

    /// <summary>The game that runs on this thread.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    public Input Input { get; }

    public Screen Screen { get; }

    public Mixer Mixer { get; } = new();

    public Mailbox Mailbox { get; } = new();

    public DisplayList Display { get; }

    /// <summary>The parent of the loaded scene and of every kept node.</summary>
    public Node Root => _root;

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>Game time in seconds; it stands still in the background.</summary>
    public double Time { get; private set; }

    /// <summary>The length of this frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The frame whose picture the host last put on screen; 0 before the first.</summary>
    public long PresentedFrame { get; private set; }

    /// <summary>The game time at which that picture reached the screen.</summary>
    public double PresentedTime { get; private set; }

    /// <summary>The frames per second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsInBackground { get; private set; }

    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Makes this the <see cref="Current"/> game of the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame that lasts the given number of seconds.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        if (IsInBackground || HasQuit)
            return;

        Time += seconds;
        DeltaTime = (float)seconds;
        Frame++;

        Mailbox.Deliver();
        Input.Advance();
        Lifecycle.RunFrame();
        Scheduler.Run(Time, Frame);
        Tweens.Run(Time);
        FinishFrame();
    }

    /// <summary>Tells the game that the picture of the latest frame is now on screen.</summary>
    /// <param name="secondsAfterStep">How long after the frame was stepped the picture appeared.</param>
    public void Presented(double secondsAfterStep = 0) =>
        (PresentedFrame, PresentedTime) = (Frame, Time + secondsAfterStep);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(int index) => _nextScene = index;

    /// <summary>Takes a node out of its scene, so that it survives scene loads.</summary>
    public void Keep(Node node) => _root.Add(node);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the behaviours, the latest first, so that the services of the first scene hear last.</summary>
    public void EnterBackground()
    {
        MakeCurrent();
        if (IsInBackground || HasQuit)
            return;

        IsInBackground = true;
        Input.LosePointer();
        Lifecycle.TellLatestFirst(static behaviour => behaviour.OnBackground());
    }

    public void EnterForeground()
    {
        MakeCurrent();
        if (!IsInBackground || HasQuit)
            return;

        IsInBackground = false;
        Display.Invalidate();
        Lifecycle.Tell(static behaviour => behaviour.OnForeground());
    }

    /// <summary>Ends the run. As in <see cref="EnterBackground"/>, the earliest behaviours hear last.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (HasQuit)
            return;

        HasQuit = true;
        Lifecycle.TellLatestFirst(static behaviour => behaviour.OnQuit());
    }

    public void Dispose()
    {
        if (_current == this)
            _current = null;
    }

    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>Runs a callback so that its failure costs nothing but the rest of that callback.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            Current.Faulted?.Invoke(fault);
        }
    }

    internal void DestroyAtEndOfFrame(Node node) => _doomed.Add(node);

    private void FinishFrame()
    {
        DestroyDoomed();
        if (_nextScene is { } index)
        {
            _nextScene = null;
            Guard(index, static next => Current.ReplaceScene(next));
        }

        // What was shown in this frame is filled in before anyone sees it.
        Lifecycle.RunFirstFrames();
    }

    private void ReplaceScene(int index)
    {
        _scene?.Destroy();
        DestroyDoomed();
        SceneIndex = index;
        _scene = _buildScene(index);
        _root.Add(_scene);
        SceneLoaded?.Invoke();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }
}
