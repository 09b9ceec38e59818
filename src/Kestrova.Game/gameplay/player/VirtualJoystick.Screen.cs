using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Where the stick sits on its canvas, and a finger's screen pixels turned into knob moves.
public sealed partial class VirtualJoystick
{
    /// <summary>The half of the screen the stick rests on and takes fingers from.</summary>
    public JoystickSide side;

    /// <summary>Where the finger went down, or the rest position: interface units on the stick's canvas.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>Where keys, pads and the computer hold the stick: a bottom corner on its side.</summary>
    public Vector2 RestCenter => side == JoystickSide.Left
        ? JoystickMeasures.RestInset
        : new Vector2(CanvasSize.X - JoystickMeasures.RestInset.X, JoystickMeasures.RestInset.Y);

    /// <summary>A finger goes down at this screen point (pixels, y up), which becomes the stick's centre.</summary>
    public void PressAt(Vector2 screenPoint)
    {
        IsClick(true);
        Center = screenPoint / Scale;
    }

    /// <summary>The finger moves to this screen point: the knob follows within its travel.</summary>
    public void DragTo(Vector2 screenPoint) => MoveKnob((screenPoint / Scale - Center) / JoystickMeasures.Travel);

    /// <summary>Whether a screen point lies on the stick's half of the screen.</summary>
    public bool IsOnSide(Vector2 screenPoint)
    {
        var middle = CanvasSize.X * Scale * 0.5f;
        return side == JoystickSide.Left ? screenPoint.X < middle : screenPoint.X >= middle;
    }

    private Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    // Before its first layout a canvas reads as the reference screen at scale 1.
    private float Scale => Canvas?.ScaleFactor ?? 1f;

    private Vector2 CanvasSize => Canvas?.Rect.Size ?? Canvas.DefaultReferenceResolution;
}
