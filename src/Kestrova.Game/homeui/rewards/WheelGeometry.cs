namespace Kestrova.HomeUI;

/// <summary>
/// Where the lucky wheel's slots sit and where a spin stops. Angles are degrees counter-clockwise;
/// slot 0 is at the top and the others follow clockwise.
/// </summary>
public static class WheelGeometry
{
    public const float Circle = 360f;

    /// <summary>The turn of slot <paramref name="index"/> within the wheel.</summary>
    public static float SlotAngle(int index, int slots) => -(Circle / slots) * index;

    /// <summary>How far a spin from <paramref name="start"/> turns to bring slot <paramref name="index"/> to the top after whole turns.</summary>
    public static float Target(float start, int index, float anglePerSlot, float wholeTurns) => wholeTurns * Circle + anglePerSlot * index - start;

    /// <summary>An angle brought into 0 (included) to 360 (excluded).</summary>
    public static float Normalised(float angle)
    {
        var turned = angle % Circle;
        return turned < 0f ? turned + Circle : turned;
    }
}
