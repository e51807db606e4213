using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Sparks, dust, rain or smoke, born anywhere in its node's rectangle. A mask above clips them, and so does the world rectangle
/// in the material. Each pair of values is a range that a particle picks from.
/// </summary>
public class ParticleSystem : Graphic
{
    private const int MostParticles = 1000;
    private const float FadeInShare = 0.15f;

    /// <summary>The picture of a particle; a soft dot when unset.</summary>
    public Sprite? Sprite;

    /// <summary>Starts whenever the node is switched on.</summary>
    public bool PlayOnEnable = true;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Particles born at once by <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>The seconds for which particles are born; 0 is for ever.</summary>
    public float Duration;

    /// <summary>Seconds.</summary>
    public Vector2 Lifetime = new(1, 2);

    /// <summary>Units a second.</summary>
    public Vector2 Speed = new(20, 60);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Vector2 Direction = new(0, 360);

    /// <summary>The width in units.</summary>
    public Vector2 Size = new(6, 12);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin;

    /// <summary>The acceleration, y up.</summary>
    public Vector2 Gravity;

    /// <summary>Multiplies the size by the end of a life.</summary>
    public float EndScale = 1;

    /// <summary>Adds the particles' light to what lies below.</summary>
    public bool Additive;

    private readonly List<Particle> _particles = [];

    // Its own numbers, so that decoration never changes how a puzzle is dealt.
    private Random? _random;
    private float _elapsed;
    private float _owed;

    public ParticleSystem() => RaycastTarget = false;

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    public void Play()
    {
        IsEmitting = true;
        _elapsed = 0;
        Emit(Burst);
    }

    /// <summary>No more are born; the living ones finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var born = 0; born < count && _particles.Count < MostParticles; born++)
        {
            _particles.Add(new Particle
            {
                Position = Node.Rect.Min + (Node.Size * new Vector2(Pick(Vector2.UnitY), Pick(Vector2.UnitY))),
                Velocity = Angles.Direction(Pick(Direction)) * Pick(Speed),
                Lifetime = Pick(Lifetime),
                Size = Pick(Size),
                Spin = Pick(Spin),
            });
        }
    }

    internal override void Draw(List<DrawCommand> commands, DrawCommand placed)
    {
        var isClipped = MaterialInUse?.Has(Material.ClipMaxX) == true;
        if (isClipped)
        {
            commands.Add(new DrawCommand(DrawKind.BeginClip, DrawList.Place(Matrix3x2.Identity), ClipRect().ToSkia(), default));
        }

        foreach (var particle in _particles)
        {
            commands.Add(CommandFor(particle, placed));
        }

        if (isClipped)
        {
            commands.Add(new DrawCommand { Kind = DrawKind.EndClip });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
        {
            _owed += Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
            _elapsed += seconds;
            IsEmitting = Duration <= 0 || _elapsed < Duration;
        }
    }

    private DrawCommand CommandFor(Particle particle, DrawCommand placed)
    {
        var life = particle.Age / particle.Lifetime;
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        var size = shape * particle.Size * float.Lerp(1, EndScale, life);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Spin * particle.Age));
        return placed with
        {
            Kind = Sprite is null ? DrawKind.Dot : DrawKind.Picture,
            Source = Sprite?.Texture,
            Matrix = (turn with { Translation = particle.Position with { Y = -particle.Position.Y } }) * placed.Matrix,
            Box = new Rect(-size / 2, size).ToSkia(),
            Color = placed.Color.WithAlpha(placed.Color.A * Math.Min(life / FadeInShare, 1 - (life * life))),
            Additive = Additive,
        };
    }

    private Rect ClipRect() => Rect.Between(
        new Vector2(Material.GetFloat(Material.ClipMinX), Material.GetFloat(Material.ClipMinY)),
        new Vector2(Material.GetFloat(Material.ClipMaxX), Material.GetFloat(Material.ClipMaxY)));

    private float Pick(Vector2 range)
    {
        _random ??= new Random((int)Time.Frame + Node.SiblingIndex);
        return float.Lerp(range.X, range.Y, _random.NextSingle());
    }

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Spin);
}
