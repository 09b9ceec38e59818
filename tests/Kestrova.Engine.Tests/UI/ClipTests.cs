/*
 * Checks that nested UIClip rectangles bound both what is drawn and what the pointer can hit. One
 * layout fills the draw items, whose Clip is compared first; the same screen is then probed with
 * UIPointer.TopmostAt.
 */
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.UI;

public class ClipTests
{
    [Fact]
    public void A_clip_limits_what_its_subtree_draws_and_where_it_can_be_pointed_at()
    {
        var screen = new UIScreen();
        var viewport = screen.Canvas.GameObject.AddChild("viewport");
        viewport.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        viewport.AddComponent<UIClip>();
        var inner = viewport.AddChild("inner");
        inner.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        inner.AddComponent<UIClip>();
        // Half inside the inner clip, reaching out past both.
        var half = UIScreen.Button(inner, "half", new Vector2(50f, 0f), new Vector2(100f, 40f));
        var outside = UIScreen.Button(screen.Canvas.GameObject, "outside", new Vector2(400f, 0f));
        var items = new List<UIDrawItem>();
        screen.Canvas.Layout(UIScreen.Size, items);

        // The inner 100x100 clip lies wholly within the 200x200 viewport, so the two together
        // leave just the inner one.
        var innerClip = new UIRect(UIScreen.Middle - new Vector2(50f), new Vector2(100f));
        Assert.Equal(innerClip, items.Single(i => i.Graphic.GameObject == half.GameObject).Clip);
        Assert.Null(items.Single(i => i.Graphic.GameObject == outside.GameObject).Clip);
        // The button reaches from 0 to 100 right of the middle and the inner clip ends at 50. A
        // point at 20 hits; one at 80 is still inside the button and the outer viewport, but the
        // inner clip cuts it off.
        Assert.Same(half, UIPointer.TopmostAt(screen.Runtime, UIScreen.Middle + new Vector2(20f, 0f)));
        Assert.Null(UIPointer.TopmostAt(screen.Runtime, UIScreen.Middle + new Vector2(80f, 0f)));
    }
}
