namespace GinRummy.Scenes;

/// <summary>Scraps that are thrown up, flutter down and fade, such as confetti or flakes of foil.</summary>
internal sealed class Particles : Node
{
    private const float Gravity = 700;

    /// <summary>The share of its speed that a scrap loses to the air in a second.</summary>
    private const float Drag = 2.2f;

    private readonly Scrap[] _scraps;
    private readonly float _lifetime;
    private int _next;

    /// <param name="count">The most that are in the air at once.</param>
    /// <param name="size">The size of each.</param>
    /// <param name="lifetime">In seconds.</param>
    /// <param name="colors">Taken in turn.</param>
    public Particles(int count, Vector2 size, float lifetime, params SKColor[] colors)
    {
        _lifetime = lifetime;
        _scraps = new Scrap[count];
        for (var i = 0; i < count; i++)
        {
            var paper = new Plate(colors[i % colors.Length]) { Radius = 1 };
            _scraps[i].Node = Add(new Image(paper) { Size = size }.Hidden());
        }

        Add(new Hooks { EveryFrame = Fly, Hidden = Clear });
    }

    /// <summary>Throws scraps from a point, upwards and to both sides, at up to a speed.</summary>
    public void Throw(Vector2 from, int count, float speed)
    {
        for (var i = 0; i < count; i++)
        {
            ref var scrap = ref _scraps[_next++ % _scraps.Length];
            var (sin, cos) = MathF.SinCos(Chance.Looks.Range(0f, MathF.PI));
            scrap.Velocity = new Vector2(cos, sin) * speed * Chance.Looks.Range(0.25f, 1f);
            (scrap.Spin, scrap.Age) = (Chance.Looks.Range(-500f, 500f), 0);
            scrap.Node.At(from).Turned(scrap.Spin).Show();
        }
    }

    private void Fly()
    {
        var seconds = Stage.Current.DeltaTime;
        foreach (ref var scrap in _scraps.AsSpan())
        {
            if (!scrap.Node.Shown)
                continue;

            scrap.Age += seconds / _lifetime;
            scrap.Velocity = scrap.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            scrap.Node.Position += scrap.Velocity * seconds;
            scrap.Node.Rotation += scrap.Spin * seconds;
            scrap.Node.Scale = new Vector2(1, MathF.Cos(scrap.Spin * scrap.Age / 20));
            scrap.Node.Alpha = 4 * (1 - scrap.Age);
            scrap.Node.Shown = scrap.Age < 1;
        }
    }

    private void Clear()
    {
        foreach (var scrap in _scraps)
            scrap.Node.Hide();
    }

    private struct Scrap
    {
        public Image Node;
        public Vector2 Velocity;
        public float Spin;

        /// <summary>As a share of its lifetime.</summary>
        public float Age;
    }
}
