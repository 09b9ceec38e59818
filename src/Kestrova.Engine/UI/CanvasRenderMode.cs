namespace Kestrova.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over the whole screen, on top of the world, laid out against the reference resolution.</summary>
    ScreenSpace,

    /// <summary>
    /// In the world at its object's position, seen through the camera: its scale gives world units per
    /// interface unit. It stays upright and unmirrored whatever its parents' rotation and flips.
    /// </summary>
    WorldSpace,

    /// <summary>
    /// Over the whole screen of its camera (<see cref="Canvas.WorldCamera"/>, else the main one), laid
    /// out like screen space but drawn behind the world, just after the camera clears: a backdrop that
    /// stays put while the camera moves.
    /// </summary>
    CameraSpace,
}
