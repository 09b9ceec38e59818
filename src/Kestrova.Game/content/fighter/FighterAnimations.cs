using Kestrova.Engine.Rendering.Animation;
using Kestrova.Gameplay.Player;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The fighter's clips. They move the legs' resting angles, which the legs' balance turns them to:
/// standing settles into a slight stance; walking swings the legs so the fighter steps the way it goes.
/// </summary>
internal static class FighterAnimations
{
    public const float ThighStance = 9f;
    public const float ShinStance = 3f;
    private const float StepSeconds = 0.56f;
    private const float Swing = 30f;
    private const float KneeBend = 50f;

    private static readonly AnimatedProperty RestingAngle =
        AnimatedProperty.Of<Balance>("Balance.restingAngle", b => b.restingAngle, (b, v) => b.restingAngle = v);

    public static List<AnimatorState> States() =>
    [
        new(nameof(TypeAnim.Idle), Idle(), nameof(TypeAnim.Idle)),
        new(nameof(TypeAnim.Walk), Walking("Walk", 1f), nameof(TypeAnim.Walk)),
        new(nameof(TypeAnim.WalkBack), Walking("WalkBack", -1f), nameof(TypeAnim.WalkBack)),
    ];

    private static AnimationClip Idle() => new("Idle", 0f, loop: false,
    [
        Hold("Leg_Up", ThighStance),
        Hold("Leg_Down", ShinStance),
        Hold("Leg_Up_Left", -ThighStance),
        Hold("Leg_Down_Left", -ShinStance),
    ]);

    /// <summary>
    /// A stepping cycle toward +x (way 1) or -x (way -1): each leg in turn lifts its knee forward and
    /// sets the foot down again. The legs never sweep back along the ground, so stepping alone does
    /// not carry the fighter: it goes where its control moves it, and stands still while it charges.
    /// </summary>
    private static AnimationClip Walking(string name, float way) => new(name, StepSeconds, loop: true,
    [
        new("Leg_Up", RestingAngle, Cycle(phase => way * Thigh(phase))),
        new("Leg_Down", RestingAngle, Cycle(phase => way * Shin(phase))),
        new("Leg_Up_Left", RestingAngle, Cycle(phase => way * Thigh(phase + 0.5f) - way * ThighStance)),
        new("Leg_Down_Left", RestingAngle, Cycle(phase => way * Shin(phase + 0.5f) - way * ShinStance)),
    ]);

    private static float Lift(float phase) => MathF.Max(0f, MathF.Sin(phase * MathF.Tau));

    private static float Thigh(float phase) => ThighStance * 0.5f + Swing * Lift(phase);

    // The shin hangs back while the knee rises, so the foot clears the ground.
    private static float Shin(float phase) => Thigh(phase) - KneeBend * Lift(phase);

    private static AnimationCurve Cycle(Func<float, float> atPhase) =>
        AnimationCurve.Sample(t => atPhase(t / StepSeconds), StepSeconds, 16);

    private static AnimationTrack Hold(string path, float angle) => new(path, RestingAngle, new AnimationCurve((0f, angle)));
}
