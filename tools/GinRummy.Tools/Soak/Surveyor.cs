/*
 * Searches the whole node tree for controls on each request, and returns those that a click in the
 * middle would really hit. The same search subscribes to every button not met before, so clicks
 * are counted only for buttons that some search has seen. The counts steer the monkey and feed the
 * coverage.
 */
using System.Runtime.CompilerServices;
using GinRummy.Scenes;
using GinRummy.Testing;
using static GinRummy.Tools.Coverage;

namespace GinRummy.Tools;

/// <summary>Finds the controls that the pointer can reach, and keeps count of the buttons that are clicked.</summary>
internal sealed class Surveyor(TestGame game, Coverage coverage, Action<string> note)
{
    /// <summary>
    /// Keeps each button from being subscribed to twice, yet holds it weakly, so buttons of a
    /// discarded scene can be collected.
    /// </summary>
    private readonly ConditionalWeakTable<Button, object?> _followed = [];
    /// <summary>
    /// Keyed by title and not by button, so the counts outlive a rebuilt scene.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>The control's name behind that of its screen.</summary>
    public static string TitleOf(Control control) => $"{ScreenOf(control)}/{control}";

    public int ClicksOn(Control control) => _clicks.GetValueOrDefault(TitleOf(control));

    public List<Control> Reachable()
    {
        var controls = game.Stage.Root.FindAll<Control>().ToList();
        foreach (var button in controls.OfType<Button>().Where(button => _followed.TryAdd(button, null)))
            Follow(button);
        // A control whose middle is covered by another control, even by its own child, is left
        // out.
        return controls.FindAll(control =>
            control is { IsVisible: true } and not Button { CanBeClicked: false }
            && game.Stage.Display.NodeAt(control.Middle)?.Closest<Control>() == control);
    }

    private static string ScreenOf(Node node) => node switch
    {
        DialogFrame or Page or { Name: "Advert" or "Welcome" } => node.Name,
        { Parent: { Parent: not null } parent } => ScreenOf(parent),
        _ => $"{node}",
    };

    private void Follow(Button button)
    {
        // Fixed at first sight, so a click counts under the same title wherever the button is by
        // then.
        var (screen, title) = (ScreenOf(button), TitleOf(button));
        coverage.Count(Topic.Screens, screen, 0);
        coverage.Count(Topic.Buttons, title, 0);
        button.Clicked += () =>
        {
            note($"[{title}]");
            _clicks[title] = _clicks.GetValueOrDefault(title) + 1;
            coverage.Count(Topic.Screens, screen);
            coverage.Count(Topic.Buttons, title);
        };
    }
}
