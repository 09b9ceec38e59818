using Kestrova.Engine.Audio;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Makes a hit that lands on a fighter seen and heard, without touching the fight: the part struck
/// flashes, sparks fly from it, the match camera shakes by the damage and an impact sounds, louder
/// and heavier for bigger hits. Nothing here draws the game's random numbers or makes objects once
/// the first hit has found the camera's shake.
/// </summary>
public sealed class HitFeedback : Component
{
    public Color flashColor = new(255, 92, 76);
    public float flashSeconds = 0.14f;

    /// <summary>A burst effect under the fighter, moved to each part struck.</summary>
    public ParticleEffect? sparks;

    /// <summary>Which of the audio object's weapon-on-body clips sounds a light, a middling and a heavy hit.</summary>
    public int[] impactsByWeight = [0, 1, 2];

    /// <summary>Damage at and above which the middling and the heavy impact sound.</summary>
    public float middlingHit = 3f;
    public float heavyHit = 6f;

    /// <summary>World units the camera shakes for each point of damage, at most <see cref="shakeMost"/>.</summary>
    public float shakePerDamage = 0.04f;
    public float shakeMost = 0.3f;
    public float shakeSeconds = 0.18f;

    private PlayerControls? _controls;
    private Color[] _restColors = [];
    private float[] _flashLeft = [];

    protected override void OnCreate() => _controls = GetComponent<PlayerControls>();

    /// <summary>Shows a hit of <paramref name="damage"/> on <paramref name="part"/>.</summary>
    public void Show(Body part, float damage)
    {
        Flash(part);
        if (sparks is not null && part.rigiBody is { } body)
        {
            sparks.Transform.Position = body.WorldCenterOfMass;
            sparks.Play();
        }
        if (Camera.MainOf(Runtime) is { } camera) CameraShake.On(camera).Kick(MathF.Min(shakePerDamage * damage, shakeMost), shakeSeconds);
        if (AudioController.instance is { } audio && Impact(audio.arrClipWeaponVsBody, damage) is { } clip)
            audio.PlaySound(clip, MathHelper.Clamp(0.45f + 0.08f * damage, 0.45f, 1f), false, true);
    }

    private AudioClip? Impact(AudioClip[]? clips, float damage)
    {
        if (clips is null || impactsByWeight.Length == 0) return null;
        var weight = damage >= heavyHit ? 2 : damage >= middlingHit ? 1 : 0;
        var index = impactsByWeight[Math.Min(weight, impactsByWeight.Length - 1)];
        return index < clips.Length ? clips[index] : null;
    }

    private void Flash(Body part)
    {
        if (_controls is null || part.spriteRenderer is not { } renderer) return;
        var index = _controls.listBody.IndexOf(part);
        if (index < 0) return;
        if (_flashLeft.Length != _controls.listBody.Count)
        {
            _flashLeft = new float[_controls.listBody.Count];
            _restColors = new Color[_controls.listBody.Count];
        }
        // A part already flashing keeps the colour it rests at.
        if (_flashLeft[index] <= 0f) _restColors[index] = renderer.Color;
        _flashLeft[index] = flashSeconds;
        renderer.Color = flashColor;
    }

    protected override void OnUpdate()
    {
        if (_controls is null) return;
        var dt = Time.DeltaTime;
        for (var i = 0; i < _flashLeft.Length; i++)
        {
            if (_flashLeft[i] <= 0f || _controls.listBody[i].spriteRenderer is not { } renderer) continue;
            _flashLeft[i] = MathF.Max(0f, _flashLeft[i] - dt);
            renderer.Color = Color.Lerp(_restColors[i], flashColor, _flashLeft[i] / flashSeconds);
        }
    }
}
