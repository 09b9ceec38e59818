namespace Kestrova.Gameplay.Player;

/// <summary>The angle arithmetic the rig's turning shares.</summary>
public static class TurnMath
{
    /// <summary>The signed shortest turn from <paramref name="from"/> to <paramref name="to"/>, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var difference = to - from;
        var d = Math.Clamp(difference - MathF.Floor(difference / 360f) * 360f, 0f, 360f);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>How far toward the target one step of this length goes, from 0 to 1.</summary>
    public static float StepShare(float rate, float stepLength) => Math.Clamp(rate * stepLength, 0f, 1f);

    /// <summary>A rotation past a full turn either way, brought back within one turn (its sign kept).</summary>
    public static float WrapFullTurns(float rotation) => MathF.Abs(rotation) > 360f ? rotation % 360f : rotation;
}
