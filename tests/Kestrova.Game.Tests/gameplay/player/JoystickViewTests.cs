/*
 * Checks how the touch stick draws itself: unseen at first, shown where the finger went down, and
 * faded out in place after release. Each test works the stick by direct calls, then runs frames on
 * the headless host, because colours and positions are read only after the view has had time to
 * follow. xUnit makes a new instance of the class for each test, so the runtime, host and stick
 * start fresh.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.gameplay.player;

public class JoystickViewTests
{
    private readonly GameRuntime _runtime = new() { RethrowFailures = true };
    private readonly HeadlessHost _host;
    private readonly VirtualJoystick _stick;

    public JoystickViewTests()
    {
        _host = new HeadlessHost(_runtime);
        _stick = VirtualJoystick.Create(_runtime, 0, JoystickSide.Left);
    }

    private UIImage Base => _stick.imgCircle_1!;
    private UIImage Knob => _stick.imgCircle_2!;

    [Fact]
    public void The_stick_is_unseen_until_taken_then_shows_where_the_finger_went_down_with_the_knob_pushed()
    {
        _host.RunFrames(2);
        Assert.Equal(0, Base.Color.A);
        Assert.Equal(0, Knob.Color.A);

        _stick.PressAt(new Vector2(400f, 300f));
        _stick.MoveKnob(new Vector2(0.5f, -0.25f));
        _host.RunSeconds(0.1f);

        Assert.Equal(255, Base.Color.A);
        Assert.Equal(255, Knob.Color.A);
        Assert.Equal(new Vector2(400f, 300f), Base.GetComponent<RectLayout>()!.AnchoredPosition);
        // The knob's offset is the stick's value times Travel, here half a Travel along X and
        // minus a quarter along Y.
        Assert.Equal(new Vector2(0.5f, -0.25f) * JoystickMeasures.Travel, Knob.GetComponent<RectLayout>()!.AnchoredPosition);
    }

    [Fact]
    public void Let_go_it_fades_away_where_it_was_with_the_knob_back_in_the_middle()
    {
        _stick.PressAt(new Vector2(400f, 300f));
        _stick.MoveKnob(Vector2.UnitX);
        _host.RunSeconds(0.1f);
        _stick.Release();

        _host.RunFrames(3);
        // Three frames after release the alpha must lie strictly between 0 and 255, which shows a
        // fade under way rather than a sudden cut, while the knob is already back at the centre.
        Assert.InRange(Base.Color.A, 1, 254);
        Assert.Equal(Vector2.Zero, Knob.GetComponent<RectLayout>()!.AnchoredPosition);

        // Some frames of the fade have already run, so a further full FadeOutSeconds carries it
        // past its end.
        _host.RunSeconds(JoystickMeasures.FadeOutSeconds);
        Assert.Equal(0, Base.Color.A);
        Assert.Equal(new Vector2(400f, 300f), Base.GetComponent<RectLayout>()!.AnchoredPosition);
    }

    [Fact]
    public void The_images_colour_is_the_full_strength_the_fades_work_within()
    {
        _stick.SetImagesColor(new Color(10, 20, 30, 128));
        _stick.IsClick(true);
        _host.RunSeconds(0.1f);
        // The alpha that was set is the ceiling of the fade: a stick fully shown stops at 128, not
        // at 255.
        Assert.Equal(new Color(10, 20, 30, 128), Knob.Color);

        // The stick is still held here, so an alpha of 0 hides the images even at full show, and
        // one frame is enough for it to apply.
        _stick.SetImagesColor(new Color(255, 255, 255, 0));
        _host.RunFrames(1);
        Assert.Equal(new Color(255, 255, 255, 0), Base.Color);
        Assert.Equal(new Color(255, 255, 255, 0), Knob.Color);
    }

    [Fact]
    public void Hidden_pictures_stay_hidden_while_the_stick_works()
    {
        // Hiding works through the images' Enabled flag, apart from the fade's alpha, and neither
        // taking nor moving the stick may turn it on again.
        _stick.ShowImages(false);
        _stick.IsClick(true);
        _stick.MoveKnob(Vector2.UnitY);
        _host.RunFrames(2);

        Assert.False(Base.Enabled);
        Assert.False(Knob.Enabled);
        Assert.Equal(0f, _stick.angle);
    }
}
