using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The fight's display: back-home and pause in the top corners, the boss bar and the level banner at
// the top middle, the paused shade, and the debug switches.
public static partial class MatchScreen
{
    internal sealed record Hud(
        GameObject Panel, GameObject Paused, GameObject Banner, UIText BannerText,
        GameObject Boss, UIText BossName, UIImage BossIcon, UIImage BossBar,
        Button BackHome, Button Pause, UIImage PauseIcon, Button NoDie, GameObject Hack, FocusScope PauseKeys);

    private const float BossFrameSize = 108f;
    private static readonly Vector2 BossBarSize = new(444f, 28f);
    private static readonly Vector2 BannerSize = new(820f, 56f);

    private static Hud BuildHud(GameObject root)
    {
        var panel = Filling(root, "panelUIGameplay");
        var paused = BuildPausedShade(panel);
        var (boss, bossName, bossIcon, bossBar) = BuildBossBar(panel);

        var banner = Placed(panel, "objFrameLevel", Top, new Vector2(0f, -156f), BannerSize);
        Image(banner, MatchScreenArt.Card(BannerSize, 28f, new Color(0x1B, 0x21, 0x33, 0xE6), MatchScreenArt.Accent), Color.White);
        var bannerText = Text(Filling(banner, "txtLevel"), "", 30f, MatchScreenArt.Ink, spacing: 3f);

        var (backHome, _) = RoundIconButton(panel, "btnBackHome", TopLeft, new Vector2(24f, -24f), MatchScreenArt.Home);
        var (pause, pauseIcon) = RoundIconButton(panel, "btnPause", TopRight, new Vector2(-24f, -24f), MatchScreenArt.Pause);
        // While paused the keys and a pad move between resume and home; the rest of the time they are the fighters'.
        var pauseKeys = new FocusScope { DefaultFocus = pause };
        panel.AddComponent(pauseKeys);
        pauseKeys.Enabled = false;
        var noDie = BuildNoDie(panel);
        var hack = BuildHack(panel);
        return new Hud(panel, paused, banner, bannerText, boss, bossName, bossIcon, bossBar, backHome, pause, pauseIcon, noDie, hack, pauseKeys);
    }

    private static GameObject BuildPausedShade(GameObject panel)
    {
        var paused = Filling(panel, "objPaused");
        Image(paused, null, MatchScreenArt.Shade);
        Text(Placed(paused, "Label", Middle, new Vector2(0f, 30f), new Vector2(900f, 110f)), Upper("Paused"), 80f, MatchScreenArt.Ink, spacing: 14f);
        paused.SetActive(false);
        return paused;
    }

    private static (GameObject Boss, UIText Name, UIImage Icon, UIImage Bar) BuildBossBar(GameObject panel)
    {
        // Under the banner strip at the top centre, which would otherwise cover the portrait's top.
        var boss = Placed(panel, "objHealthBoss", Top, new Vector2(0f, -BannerStrip.Size.Y - 6f), new Vector2(600f, BossFrameSize));
        // A dark plate behind the name and the bar keeps them readable over a bright sky.
        var plateSize = new Vector2(600f - BossFrameSize / 2f + 16f, 88f);
        Image(Placed(boss, "Plate", new Vector2(1f, 0.5f), Vector2.Zero, plateSize),
            MatchScreenArt.Card(plateSize, 22f, new Color(0x1B, 0x21, 0x33, 0xD8), MatchScreenArt.PanelEdge), Color.White);
        var frame = Placed(boss, "IconFrame", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(BossFrameSize));
        Image(frame, MatchScreenArt.Disc(BossFrameSize / 2f, MatchScreenArt.Panel, MatchScreenArt.Danger), Color.White);
        // The boss list gives the icon's size; it sits in the middle of the frame.
        var icon = Image(Placed(frame, "imgIconBoss", Middle, Vector2.Zero, new Vector2(BossFrameSize - 16f)), null, Color.White);
        icon.Enabled = false;

        var name = Text(Placed(boss, "txtNameBoss", TopLeft, new Vector2(128f, -14f), new Vector2(450f, 40f)), "", 28f, MatchScreenArt.Ink, TextAlignment.Left, 3f);
        var track = Placed(boss, "Track", new Vector2(0f, 0f), new Vector2(128f, 24f), BossBarSize);
        Image(track, MatchScreenArt.RoundedBox(BossBarSize, BossBarSize.Y / 2f), new Color(0x0B, 0x0E, 0x16, 0xD0));
        var fillSize = BossBarSize - new Vector2(8f);
        var bar = Image(Filling(track, "imgBar", 4f), MatchScreenArt.RoundedBox(fillSize, fillSize.Y / 2f), MatchScreenArt.Danger);
        bar.FillMethod = FillMethod.Horizontal;
        return (boss, name, icon, bar);
    }

    // The debug overlay: ends or revives the fight at once. Its words are for developers, not translated.
    private static GameObject BuildHack(GameObject panel)
    {
        var hack = Placed(panel, "objHack", new Vector2(0f, 0.5f), new Vector2(24f, 40f), new Vector2(170f, 300f));
        (string Label, Action Click)[] buttons =
        [
            ("WIN", () => GameplayController.instance?.OnClickWin()),
            ("LOSE", () => GameplayController.instance?.OnClickLose()),
            ("REVIVAL", () => GameplayController.instance?.OnClickRevival()),
            ("DAMAGE +", () => GameplayController.instance?.OnClickBuffDamage(null)),
            ("HEALTH +", () => GameplayController.instance?.OnClickBuffHealth(null)),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var obj = Placed(hack, buttons[i].Label, TopLeft, new Vector2(0f, -i * 60f), new Vector2(170f, 52f));
            Image(obj, MatchScreenArt.Card(new Vector2(170f, 52f), 12f, MatchScreenArt.Panel, MatchScreenArt.Danger), Color.White);
            Text(Filling(obj, "Label"), buttons[i].Label, 20f, MatchScreenArt.Ink);
            var button = new Button();
            obj.AddComponent(button);
            button.Clicked += buttons[i].Click;
        }
        return hack;
    }

    private static Button BuildNoDie(GameObject panel)
    {
        var obj = Placed(panel, "btnNoDie", TopRight, new Vector2(-24f, -108f), new Vector2(RoundButtonSize));
        Image(obj, MatchScreenArt.RoundButton, Color.White);
        Text(Filling(obj, "Label"), "NO\nDIE", 16f, MatchScreenArt.Ink);
        var button = new Button();
        obj.AddComponent(button);
        return button;
    }
}
