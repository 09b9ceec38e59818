using Kestrova.Dev;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.dev;

public class ToolkitGalleryTests
{
    private const string Settings = "Canvas/Screen/Settings/";

    [Fact]
    public void Dragging_the_level_map_turns_its_page()
    {
        using var screen = new Screen(ToolkitGallery.Name);
        var view = screen.Find<ScrollView>("Canvas/Screen/LevelMap/Pages/Viewport");
        Assert.Equal(1, view.CurrentPage);
        var viewport = view.GameObject.GetComponent<RectLayout>()!.ScreenRect;
        var from = new Vector2(viewport.Max.X - 40f, viewport.Min.Y + 30f);
        screen.Drag(from, from - new Vector2(250f, 0f));
        screen.Idle(60);
        Assert.Equal(2, view.CurrentPage);
    }
}
