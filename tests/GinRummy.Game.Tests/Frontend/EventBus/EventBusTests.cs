/*
 * Checks the order, removal and type matching of event bus listeners. Notify calls the listeners
 * found under the type Listener and joins their names into a string, so one comparison covers both
 * who was called and in what order.
 */
using GinRummy.EventBus;

namespace GinRummy.Tests;

public sealed class EventBusTests
{
    private readonly Bus _bus = new();
    private readonly Listener _a = new("A");
    private readonly Listener _b = new("B");

    /// <summary>
    /// C comes before A at priority 0 because it joined later. Subscribing A again neither repeats
    /// it nor moves it to the front.
    /// </summary>
    [Fact]
    public void The_lowest_priority_is_called_first_and_among_equals_the_latest()
    {
        _bus.Subscribe(_a, 0);
        _bus.Subscribe(_b, 5);
        _bus.Subscribe(new Listener("C"), 0);
        _bus.Subscribe(new Listener("D"), 5);
        _bus.Subscribe(_a, 0);

        Assert.Equal("CADB", Notify());
    }

    /// <summary>
    /// A is due at priorities 0 and 2 but leaves during its first call, so the later entry must be
    /// skipped in the same round.
    /// </summary>
    [Fact]
    public void A_listener_may_leave_while_it_is_called_even_if_it_subscribed_twice()
    {
        _bus.Subscribe(_a, 0);
        _bus.Subscribe(_b, 1);
        _bus.Subscribe(_a, 2);

        Assert.Equal("AB", Notify(listener => _bus.Unsubscribe(listener)));
        Assert.Equal("", Notify());
    }

    /// <summary>
    /// B is a Listener too, but it subscribed as IEventHandler, so asking for Listener misses it.
    /// Asking for the wider interface finds both.
    /// </summary>
    [Fact]
    public void Listeners_are_kept_apart_by_the_type_they_subscribed_under()
    {
        _bus.Subscribe(_a);
        _bus.Subscribe<IEventHandler>(_b);
        var all = new List<IEventHandler>();
        _bus.ForEachListener((IEventHandler listener) => all.Add(listener));

        Assert.Equal("A", Notify());
        Assert.Equal([_a, _b], all);
        _bus.Clear();
        Assert.Equal("", Notify());
    }

    /// <summary>
    /// The name is noted before the reaction runs, so a listener that leaves still counts as
    /// called.
    /// </summary>
    private string Notify(Action<Listener>? reaction = null)
    {
        var called = "";
        _bus.ForEachListener<Listener>(listener =>
        {
            called += listener.Name;
            reaction?.Invoke(listener);
        });
        return called;
    }

    private sealed class Bus : EventBusBase<IEventHandler>;

    /// <summary>
    /// A record compares by value, so listeners need different names to count as different.
    /// </summary>
    private sealed record Listener(string Name) : IEventHandler;
}
