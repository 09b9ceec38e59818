/*
 * Fills two cards with buttons generated from data: one per weapon kind, and one per level on a
 * set of pages. Build calls both methods with the shared kit, the screen and the callback that
 * writes the status line. Pressing a button only reports through that callback; no weapon is
 * equipped and no level starts. The level map works from the three constants, which decide the
 * page count, the opening page and which buttons look locked.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

// The middle card's scrolling list of weapons and the right card's paged level map.
public static partial class ToolkitGallery
{
    /// <summary>The furthest level the map shows as reached; later ones are locked.</summary>
    public const int LevelMax = 17;

    /// <summary>The level the map opens on, on its second page.</summary>
    public const int LevelCurrent = 14;

    public const int LevelsPerPage = 10;

    private static void BuildWeaponList(WidgetKit kit, GameObject screen, Action<string> say)
    {
        var card = Card(kit, screen, "WeaponList", "WEAPONS", new Vector2(514f, -112f), new Vector2(320f, 540f));
        var (_, content) = kit.ScrollList(card, "List", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(284f, 462f));
        // Names come in the order of the enum's values, so a new kind gets its button without a
        // change here.
        foreach (var weapon in Enum.GetNames<NameWeapon>())
        {
            var button = kit.Button(content, weapon, weapon.ToUpperInvariant(), TopLeft, Vector2.Zero, new Vector2(240f, 54f));
            button.Clicked += () => say($"Weapon: {weapon}.");
        }
    }

    private static void BuildLevelMap(WidgetKit kit, GameObject screen, Action<string> say)
    {
        var card = Card(kit, screen, "LevelMap", "LEVELS", new Vector2(858f, -112f), new Vector2(382f, 400f));
        // Leaves a wholly locked page after the last one begun: 17 / 10 + 2 = 3 pages, levels 1 to
        // 30, with 21 to 30 all locked.
        var pages = (LevelMax / LevelsPerPage) + 2;
        var (view, pageObjects) = kit.PagedView(card, "Pages", new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(354f, 300f), pages);
        for (var page = 0; page < pages; page++) BuildLevelPage(kit, pageObjects[page], page, say);
        var caption = kit.Label(card, "Page", "", Right, new Vector2(-24f, -16f), new Vector2(200f, 28f), TextAlignment.Right, 18f, kit.Theme.Accent);
        void ShowPage(int page) => caption.Text = $"LEVELS {page * LevelsPerPage + 1}-{(page + 1) * LevelsPerPage}";
        // Attached before the scroll below, so a page change it raises reaches the caption; the
        // direct call fills in the first page without waiting for an event.
        view.PageChanged += ShowPage;
        ShowPage(0);
        // Levels count from 1 and pages from 0, so 1 comes off first: 14 gives page 1, and 10
        // would still give page 0.
        view.ScrollToPage((LevelCurrent - 1) / LevelsPerPage, glide: false);
    }

    // A locked level can still take the focus, so a pad can look through the map; it only says so when pressed.
    private static void ShowLocked(WidgetKit kit, Button button)
    {
        button.TargetGraphic!.Color = new Color(110, 110, 110);
        button.GameObject.GetComponentInChildren<UIText>()!.Color = kit.Theme.Muted;
    }

    private static void BuildLevelPage(WidgetKit kit, GameObject page, int pageIndex, Action<string> say)
    {
        var grid = WidgetKit.Placed(page, "Grid", WidgetKit.Center, Vector2.Zero, new Vector2(330f, 150f));
        grid.AddComponent(new GridLayout { Columns = 5, CellSize = new Vector2(56f, 56f), Spacing = new Vector2(12f, 24f), Padding = 8f });
        for (var i = 1; i <= LevelsPerPage; i++)
        {
            // These locals belong to one turn of the loop, so each click handler keeps its own
            // level. Page 1 with i = 4 gives level 14.
            var level = pageIndex * LevelsPerPage + i;
            var locked = level > LevelMax;
            var button = kit.Button(grid, $"Level {level}", level.ToString(), TopLeft, Vector2.Zero, new Vector2(56f), primary: level == LevelCurrent);
            // Runs before the BOSS label is added, so the search for a child text can't pick that
            // label and grey it.
            if (locked) ShowLocked(kit, button);
            if (level % 5 == 0) kit.Label(button.GameObject, "Boss", "BOSS", new Vector2(0.5f, 0f), new Vector2(0f, -20f), new Vector2(70f, 18f), fontSize: 13f, color: new Color(0xE5, 0x48, 0x4D));
            button.Clicked += () => say(locked ? $"Level {level} is locked." : $"Level {level}.");
        }
    }
}
