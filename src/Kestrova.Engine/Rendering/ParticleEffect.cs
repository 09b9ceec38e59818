using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering;

/// <summary>
/// A simple particle effect: bursts of round particles that fly out, slow, fade and shrink.
/// Simulated here as plain data; the renderer draws the live particles.
/// </summary>
public sealed class ParticleEffect : Component
{
    public int BurstCount = 12;
    public float Lifetime = 0.6f;
    public float SpeedMin = 1f;
    public float SpeedMax = 3f;
    public float StartSize = 0.15f;
    public float EndSize;
    public Color StartColor = Color.White;
    public Color EndColor = new(255, 255, 255, 0);
    public float Gravity;
    public float Drag = 2f;
    /// <summary>Spread around the object's up axis, in degrees; 360 flies out every way.</summary>
    public float SpreadDegrees = 360f;
    /// <summary>Particles a second while playing; 0 for bursts only.</summary>
    public float EmissionRate;
    /// <summary>Particles for each world unit the effect moves while playing, so a fast trail stays unbroken.</summary>
    public float EmissionPerUnit;
    public bool PlayOnStart = true;
    public bool Loop;
    public int SortingOrder = 10;

    // Looks draw from their own numbers, so how many particles show never shifts the game's own draws.
    private static readonly Random Looks = new(1);

    [KeptOnReuse] private Particle[] _particles = []; // a pooled copy keeps its buffer; the live count starts at 0
    private int _live;
    private float _emissionOwed;
    private Vector2 _lastOrigin;

    public bool IsPlaying { get; private set; }
    public int LiveCount => _live;
    public ReadOnlySpan<Particle> Live => _particles.AsSpan(0, _live);

    public void Play()
    {
        IsPlaying = true;
        // Room for the burst and a lifetime of emission at once, so a playing effect does not grow its buffer frame by frame.
        Reserve(BurstCount + (int)MathF.Ceiling(EmissionRate * Lifetime) + 1);
        _lastOrigin = Transform.Position;
        Emit(BurstCount, _lastOrigin, _lastOrigin, 0f);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => _live = 0;

    protected override void OnCopied()
    {
        _particles = [];
        _live = 0;
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        Advance(dt);
        var origin = Transform.Position;
        if (IsPlaying && (EmissionRate > 0f || EmissionPerUnit > 0f))
        {
            _emissionOwed += EmissionRate * dt + EmissionPerUnit * Vector2.Distance(_lastOrigin, origin);
            var count = (int)_emissionOwed;
            _emissionOwed -= count;
            Emit(count, _lastOrigin, origin, dt);
        }
        _lastOrigin = origin;
        if (IsPlaying && !Loop && EmissionRate <= 0f && EmissionPerUnit <= 0f && _live == 0) IsPlaying = false;
    }

    private void Advance(float dt)
    {
        var slow = MathF.Max(0f, 1f - Drag * dt);
        for (var i = _live - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                _particles[i] = _particles[--_live];
                continue;
            }
            p.Velocity = p.Velocity * slow + new Vector2(0f, -Gravity * dt);
            p.Position += p.Velocity * dt;
        }
    }

    private void Reserve(int capacity)
    {
        if (_particles.Length < capacity) Array.Resize(ref _particles, capacity);
    }

    /// <summary>
    /// Spreads a frame's particles along the way the effect moved in it, the earlier ones a little
    /// older, so a moving emitter leaves an even trail rather than a clump a frame.
    /// </summary>
    private void Emit(int count, Vector2 from, Vector2 to, float frameSeconds)
    {
        if (count <= 0) return;
        if (_particles.Length < _live + count) Array.Resize(ref _particles, Capacity(count, frameSeconds));
        var up = Transform.Rotation + 90f;
        for (var i = 0; i < count; i++)
        {
            var along = (i + 1f) / count;
            var angle = MathHelper.ToRadians(up + (Looks.NextSingle() - 0.5f) * SpreadDegrees);
            var speed = SpeedMin + (SpeedMax - SpeedMin) * Looks.NextSingle();
            _particles[_live++] = new Particle(Vector2.Lerp(from, to, along), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed)
                { Age = (1f - along) * frameSeconds };
        }
    }

    /// <summary>Room for a lifetime of frames like this one at once, so a trail does not grow its buffer frame by frame.</summary>
    private int Capacity(int count, float frameSeconds)
    {
        var lifetimeOfThese = frameSeconds > 0f ? (int)MathF.Ceiling(count * Lifetime / frameSeconds) + count : 0;
        return Math.Max(Math.Max(_live + count, _particles.Length * 2), _live + lifetimeOfThese);
    }

    /// <summary>The size and colour of a particle at its age.</summary>
    public (float Size, Color Color) Look(in Particle particle)
    {
        var t = Math.Clamp(particle.Age / Lifetime, 0f, 1f);
        return (MathHelper.Lerp(StartSize, EndSize, t), Color.Lerp(StartColor, EndColor, t));
    }

    public struct Particle(Vector2 position, Vector2 velocity)
    {
        public Vector2 Position = position;
        public Vector2 Velocity = velocity;
        public float Age;
    }
}
