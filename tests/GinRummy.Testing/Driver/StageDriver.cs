using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace GinRummy.Testing;

/// <summary>Runs a stage with no window, on a clock stepped by hand. A fault in any callback fails the step.</summary>
public class StageDriver : IDisposable
{
    public const double FrameTime = 1 / 60.0;

    /// <summary>The real time that a frame gives work on another thread, once, so that runs replay.</summary>
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(5);

    private readonly HashSet<Task> _waitedFor = [];
    private Stage? _stage;
    private Renderer? _renderer;
    private Exception? _fault;

    protected StageDriver(int seed, FakeTimeProvider clock)
    {
        Clock = clock;
        var (random, looks) = Chance.Streams(seed);
        Host = new Host
        {
            Clock = clock,
            Random = random,
            Looks = looks,
            LogLine = LogLines.Add,
            LogException = LoggedExceptions.Add,
            ReadClipboard = () => Clipboard,
            WriteClipboard = text => Clipboard = text,
            Alert = (title, message) => Alerts.Add((title, message)),
        };
    }

    /// <summary>Raised just before every frame, for a tool that times them.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for a tool that draws or checks each one.</summary>
    public event Action? Stepped;

    public Stage Stage => _stage ?? throw new InvalidOperationException("No stage has been started.");

    /// <summary>The wall clock. It moves with the frames, and by hand for a jump.</summary>
    public FakeTimeProvider Clock { get; }

    public List<string> LogLines { get; } = [];

    /// <summary>Every exception in the log, those that the game caught and reported itself included.</summary>
    public List<Exception> LoggedExceptions { get; } = [];

    /// <summary>The sounds that were started, in order.</summary>
    public List<Sound> SoundsPlayed { get; } = [];

    public string Clipboard { get; set; } = "";

    /// <summary>The messages that the game asked its host to show outside its window, in order.</summary>
    public List<(string Title, string Message)> Alerts { get; } = [];

    /// <summary>The length of the frames that time is passed in; longer plays a machine too busy for 60 a second.</summary>
    public double FrameLength { get; set; } = FrameTime;

    /// <summary>Set to zero where the outside world is meant never to answer.</summary>
    public TimeSpan Patience { get; set; } = DefaultPatience;

    protected Host Host { get; }

    /// <summary>A bare stage, with no game, that shows the given scene.</summary>
    public static StageDriver Of(Node scene) => Of(_ => scene);

    /// <inheritdoc cref="Of(Node)"/>
    public static StageDriver Of(Func<int, Node> buildScene)
    {
        var driver = new StageDriver(seed: 1, new FakeTimeProvider());
        driver.Drive(new Stage(driver.Host, buildScene));
        driver.Stage.LoadScene(0);
        driver.Advance(0);
        return driver;
    }

    /// <summary>Runs one frame of any length, whose picture is on screen at once unless a slow window is played.</summary>
    /// <param name="seconds">The frame's length.</param>
    /// <param name="pictureLag">How long after the frame its picture reaches the screen.</param>
    public void Advance(double seconds, double pictureLag = 0)
    {
        AwaitOutsideWork();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stepping?.Invoke();
        Stage.Step(seconds);
        Stage.Presented(pictureLag);
        Stage.Mixer.Silence();
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    /// <summary>What the player sees now.</summary>
    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap((int)Stage.Screen.Size.X, (int)Stage.Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        (_renderer ??= new Renderer(Stage)).Draw(canvas, exact: true);
        ThrowIfFaulted();
        return bitmap;
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Screenshot();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public virtual void Dispose()
    {
        // Work on other threads, such as a save, ends before the files that it writes are taken away.
        if (_stage is not null)
            AwaitOutsideWork();
        _renderer?.Dispose();
        _stage?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Drive(Stage stage)
    {
        _renderer?.Dispose();
        (_stage, _renderer) = (stage, null);
        stage.Faulted += fault => _fault ??= fault;
        stage.Mixer.Started += SoundsPlayed.Add;
    }

    /// <summary>Gives each task that the game awaits the real time of <see cref="Patience"/> to end, once.</summary>
    private void AwaitOutsideWork()
    {
        foreach (var task in Stage.Mailbox.Pending)
        {
            if (!task.IsCompleted && _waitedFor.Add(task))
                Task.WaitAny([task], Patience);
        }
    }

    protected void ThrowIfFaulted()
    {
        (var fault, _fault) = (_fault, null);
        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
    }
}
