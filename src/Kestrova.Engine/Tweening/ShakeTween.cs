using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>
/// Shakes a transform's position through a zigzag of random points round where it stands, coming
/// back to rest at the end of each loop. The shake adds its offset and takes back the last one, so it
/// rides on top of whatever else moves the object (a camera following the fighters). Eases and loop
/// types do not apply: every loop is one shake.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Transform _transform;
    private readonly float _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly int _points;
    private readonly Random _random;
    private Vector2 _applied;
    private Vector2 _from;
    private Vector2 _to;
    private float _angle;
    private int _segment;
    private int _loop;

    public ShakeTween(TweenOwner owner, Transform transform, float duration, float strength, int vibrato, float randomness, bool fadeOut)
        : base(owner, duration, stepsWithPhysics: false)
    {
        _transform = transform;
        _strength = strength;
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        _points = Math.Max(2, (int)MathF.Round(vibrato * duration)); // at least out and back
        // One draw from the game's numbers when the shake is asked for, the rest from its own, so
        // the shake's path is the same in a replay whenever its tween happens to run in a frame.
        _random = new Random(Rng.Range(int.MinValue, int.MaxValue));
    }

    private protected override void Begin()
    {
        _angle = _random.NextSingle() * 360f;
        StartLoop(0);
    }

    private protected override void Apply(float progress, int loop)
    {
        if (loop != _loop) StartLoop(loop);
        var along = Math.Clamp(progress, 0f, 1f) * _points;
        var segment = Math.Min((int)along, _points - 1);
        while (_segment < segment) NextPoint();
        Offset(Vector2.Lerp(_from, _to, along - segment));
    }

    private void StartLoop(int loop)
    {
        _loop = loop;
        _segment = -1;
        _to = Vector2.Zero;
    }

    /// <summary>Heads for the next point: roughly opposite the last, within the randomness, and nearer as the shake fades.</summary>
    private void NextPoint()
    {
        _segment++;
        _from = _to;
        if (_segment == _points - 1)
        {
            _to = Vector2.Zero;
            return;
        }
        _angle += 180f + (2f * _random.NextSingle() - 1f) * _randomness;
        var reach = _fadeOut ? 1f - (_segment + 1f) / _points : 1f;
        var radians = MathHelper.ToRadians(_angle);
        _to = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * (_strength * reach);
    }

    private void Offset(Vector2 offset)
    {
        _transform.Position += offset - _applied;
        _applied = offset;
    }
}
