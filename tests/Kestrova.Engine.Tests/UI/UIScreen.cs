using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.Tests.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Tests.UI;

/// <summary>
/// A headless screen of 1280x720 pixels, so interface units are pixels, with the origin of every
/// placed control at the middle of its parent. Each frame lays every canvas out before the frame's
/// updates, as the window does when it draws; input is applied one state a frame.
/// </summary>
internal sealed class UIScreen
{
    public static readonly Point Size = new(1280, 720);
    public static readonly Vector2 Middle = new(640f, 360f);

    public UIScreen()
    {
        Runtime = TestRuntime.Create();
        Canvas = Runtime.CreateObject("canvas").AddComponent<Canvas>();
        Runtime.FramePolling += () =>
        {
            var canvases = new List<Canvas>();
            Runtime.FindObjectsOfType(canvases);
            foreach (var canvas in canvases) canvas.Layout(Size);
        };
    }

    public GameRuntime Runtime { get; }
    public Canvas Canvas { get; }

    /// <summary>A panel covering the canvas, with its focus scope.</summary>
    public FocusScope Panel(string name, bool modal = true)
    {
        var panel = Canvas.GameObject.AddChild(name);
        panel.AddComponent<RectLayout>().FillParent();
        var scope = new FocusScope { Modal = modal };
        panel.AddComponent(scope);
        return scope;
    }

    public static T Place<T>(GameObject parent, string name, Vector2 position, Vector2 size, T control) where T : Component
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), position, size);
        obj.AddComponent<UIImage>();
        obj.AddComponent(control);
        return control;
    }

    public static Button Button(GameObject parent, string name, Vector2 position, Vector2? size = null) =>
        Place(parent, name, position, size ?? new Vector2(100f, 60f), new Button());

    public void Frame(InputState state)
    {
        Runtime.Input.Apply(state);
        Runtime.RunFrame(TestRuntime.Frame);
    }

    public void Idle(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Frame(InputState.Empty);
    }

    /// <summary>Holds these keys for one frame.</summary>
    public void Hold(params Keys[] keys) => Frame(Keyboard(keys));

    /// <summary>Presses and lets go of a key.</summary>
    public void Tap(Keys key)
    {
        Hold(key);
        Idle();
    }

    /// <summary>Presses and lets go of a button of the first pad.</summary>
    public void TapPad(Buttons button)
    {
        Frame(Pad(button));
        Frame(Pad(0));
    }

    /// <summary>A mouse press and release at a point of the screen (pixels, y up).</summary>
    public void Click(Vector2 point)
    {
        Frame(Mouse(point, false));
        Frame(Mouse(point, true));
        Frame(Mouse(point, false));
    }

    public static InputState Keyboard(params Keys[] down) => InputState.Empty with { Keyboard = KeySet.Of(down) };

    public static InputState Mouse(Vector2 point, bool down, Vector2 scroll = default) =>
        InputState.Empty with { Mouse = new MouseInput(point, down ? MouseButtons.Left : MouseButtons.None, scroll) };

    public static InputState Pad(Buttons buttons, Vector2 stick = default) =>
        InputState.Empty with { Gamepads = [new GamepadInput(true, stick, Vector2.Zero, buttons)] };

    public static InputState Typed(string text) => InputState.Empty with { Text = text };
}
