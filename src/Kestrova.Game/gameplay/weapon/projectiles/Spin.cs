using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Weapon;

/// <summary>Turns its object steadily in game time: the picture of a thrown star, whose flight keeps its own heading.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = -900f;

    protected override void OnUpdate() => Transform.LocalRotation += degreesPerSecond * Time.DeltaTime;
}
