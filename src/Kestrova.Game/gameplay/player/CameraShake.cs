using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// A short shake of a camera: each frame it takes back the offset it gave and gives a new one, in a
/// random direction and fading to nothing, so it rides on whatever else moves the camera and leaves
/// it where it was. Its random numbers are its own, so a shake never shifts the game's draws.
/// </summary>
public sealed class CameraShake : Component
{
    private readonly Random _random = new(7);
    private Vector2 _given;
    private float _strength;
    private float _seconds;
    private float _left;

    /// <summary>The camera's shake, added the first time it is asked for.</summary>
    public static CameraShake On(Camera camera) => camera.GetComponent<CameraShake>() ?? camera.GameObject.AddComponent<CameraShake>();

    /// <summary>Shakes up to <paramref name="strength"/> world units for <paramref name="seconds"/>; a stronger shake under way is kept.</summary>
    public void Kick(float strength, float seconds)
    {
        if (_left > 0f && _strength * (_left / _seconds) >= strength) return;
        _strength = strength;
        _seconds = _left = seconds;
    }

    public bool IsShaking => _left > 0f;

    protected override void OnUpdate()
    {
        if (_given == Vector2.Zero && _left <= 0f) return;
        var camera = Transform;
        camera.Position -= _given;
        _given = Vector2.Zero;
        if (_left <= 0f) return;
        _left = MathF.Max(0f, _left - Time.UnscaledDeltaTime);
        var reach = _strength * (_left / _seconds);
        var angle = _random.NextSingle() * MathF.Tau;
        _given = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        camera.Position += _given;
    }
}
