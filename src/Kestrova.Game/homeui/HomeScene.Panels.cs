/*
 * Builds panels in code from a pop-up root object. Each builder makes a panel's object tree, keeps
 * the parts that change later in the fields of a panel component, attaches that component,
 * connects the clicks to its methods and returns it. BuildPopups calls the three panel builders
 * and stores the results on the UIHomeManager. What a level, an avatar or the offer shows at a
 * given moment is left to those components. The level page and the avatar button are built once as
 * inactive templates, so their look is changed in PageTemplate, LevelButton and AvatarTemplate.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

// The home's panels: the level map, the profile and the two-player unlock offer.
public static partial class HomeScene
{
    private static readonly WidgetKit Kit = new(WidgetTheme.Default);
    /// <summary>
    /// Has to hold the outermost parts of a page. The flag's left edge is at -440 - 100 - 32 = -572
    /// against -590 here, and the lowest boss plate ends at -170 - 56 - 26 = -252 against -270.
    /// </summary>
    private static readonly Vector2 PageSize = new(1180f, 540f);
    /// <summary>
    /// Twice the radius of the discs drawn in LevelButton (2 * 56 = 112); change them together, or
    /// the plate is stretched.
    /// </summary>
    private static readonly Vector2 LevelSize = new(112f);

    // Where the ten levels of a page stand: a path along the top from the left, then back along the bottom.
    private static readonly Vector2[] LevelSpots =
    [
        new(-440f, 70f), new(-220f, 100f), new(0f, 70f), new(220f, 100f), new(440f, 70f),
        new(440f, -140f), new(220f, -170f), new(0f, -140f), new(-220f, -170f), new(-440f, -140f),
    ];

    /// <summary>
    /// Fills the screen itself instead of going through the Popup helper, so it adds its own
    /// backdrop and focus scope and hides itself at the end.
    /// </summary>
    private static PanelSelectLevel BuildSelectLevel(GameObject popups)
    {
        var panel = Filling(popups, "panelSelectLevel");
        Image(panel, LoadingArt.Backdrop(), Color.White);
        panel.AddComponent(new FocusScope());
        Text(Placed(panel, "txtTitle", Top, new Vector2(0f, -34f), new Vector2(700f, 64f)), Upper("Select level"), 46f, MatchScreenArt.Accent, spacing: 6f);
        var back = RoundIconButton(panel, "btnBack", TopLeft, new Vector2(24f, -24f), MenuArt.Back).Button;
        var (view, _) = Kit.PagedView(panel, "scrollRect", Middle, new Vector2(0f, -30f), PageSize, 0);
        var content = view.Content!.GameObject;
        // The template is itself a child of the content passed as parent, so code that walks the
        // content's children meets the hidden template too.
        var levels = new PanelSelectLevel { popupSelectLevel = PageTemplate(content), parent = content.Transform, scrollRect = view, btnBack = back };
        panel.AddComponent(levels);
        back.Clicked += levels.OnClickExit;
        panel.SetActive(false);
        return levels;
    }

    // A page: the path between its levels, the start flag (page 0 only) and its ten level buttons. It stays hidden; pages are its copies.
    private static GameObject PageTemplate(GameObject content)
    {
        var page = content.AddChild("popupSelectLevel");
        page.AddComponent<RectLayout>();
        // Ten spots give nine links with three dots each, 27 in all. The fifth link is the
        // vertical one at x = 440 that joins the two rows.
        for (var i = 0; i + 1 < LevelSpots.Length; i++)
            for (var step = 1; step < 4; step++)
            {
                // Only the quarter points get a dot, as steps 0 and 4 would land on the level
                // buttons. From (-440, 70) to (-220, 100) they are (-385, 77.5), (-330, 85) and
                // (-275, 92.5).
                var dot = Placed(page, "Path", Middle, Vector2.Lerp(LevelSpots[i], LevelSpots[i + 1], step / 4f), new Vector2(12f));
                Image(dot, MatchScreenArt.Disc(6f, MatchScreenArt.PanelEdge, MatchScreenArt.PanelEdge), Color.White);
            }
        // The flag is part of the template, so a copy of the page has one too; imgFlag is the
        // handle for hiding it on later pages.
        var flag = Placed(page, "imgFlag", Middle, LevelSpots[0] + new Vector2(-100f, 30f), new Vector2(64f));
        Image(flag, MenuArt.Flag, Color.White);
        var popup = new PopupSelectLevel { imgFlag = flag };
        // The list follows the order of LevelSpots, so an element's index is its place along the
        // path: 0 is top left, 9 is bottom left.
        for (var i = 0; i < LevelSpots.Length; i++) popup.listElement.Add(LevelButton(page, LevelSpots[i]));
        page.AddComponent(popup);
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Makes every mark a level can carry (glow, lock, check, boss plate) and leaves them all
    /// active; the element holds each one so that it can be switched by the level's state.
    /// </summary>
    private static ElementSelectLevel LevelButton(GameObject page, Vector2 at)
    {
        var obj = Placed(page, "ElementSelectLevel", Middle, at, LevelSize);
        // The glow is 112 + 36 = 148 wide, twice its disc's radius of 74, and so shows 18 units
        // beyond the button on each side.
        var light = Placed(obj, "imgLight", Middle, Vector2.Zero, LevelSize + new Vector2(36f));
        Image(light, MatchScreenArt.Disc(74f, new Color(0xF5, 0xA5, 0x24, 0x50), MatchScreenArt.Accent), Color.White);
        light.AddComponent<PulsingGlow>();
        var element = new ElementSelectLevel
        {
            imgLight = light,
            sprUnLock = MatchScreenArt.Disc(56f, MatchScreenArt.AccentDark, MatchScreenArt.Accent),
            sprLock = MatchScreenArt.Disc(56f, new Color(0x24, 0x2B, 0x40), MatchScreenArt.PanelEdge),
        };
        // Starts with the unlocked plate; both plates are kept on the element, so a change of
        // state only swaps the sprite.
        element.imgElement = Image(Filling(obj, "imgElement"), element.sprUnLock, Color.White);
        element.txtLevel = Text(Filling(obj, "txtLevel"), "", 40f, MatchScreenArt.Ink);
        element.imgLockIcon = Placed(obj, "imgLock", Middle, Vector2.Zero, new Vector2(52f));
        Image(element.imgLockIcon, MenuArt.Lock, Color.White);
        element.imgPlayer = Placed(obj, "imgPlayer", new Vector2(1f, 0f), new Vector2(6f, -6f), new Vector2(40f));
        Image(element.imgPlayer, MatchScreenArt.Disc(20f, MatchScreenArt.Good, MatchScreenArt.Ink), Color.White);
        Image(Filling(element.imgPlayer, "Check", 8f), MenuArt.Check, Color.White);
        // Hangs 26 units below the button and is 30 high, so it overlaps the button's lower edge
        // by 4.
        element.imgFightBoss = Placed(obj, "imgFightBoss", Bottom, new Vector2(0f, -26f), new Vector2(90f, 30f));
        Image(element.imgFightBoss, MatchScreenArt.Card(new Vector2(90f, 30f), 14f, MatchScreenArt.Danger, MatchScreenArt.Danger), Color.White);
        Text(Filling(element.imgFightBoss, "txtBoss"), Upper("Boss"), 18f, MatchScreenArt.Ink);
        element.button = new Button { DisabledColor = new Color(210, 210, 210) };
        obj.AddComponent(element.button);
        obj.AddComponent(element);
        return element;
    }

    /// <summary>
    /// The name, level, percentage and CP texts start empty and the avatar has no sprite:
    /// PanelProperties holds them in its fields to be filled later.
    /// </summary>
    private static PanelProperties BuildProperties(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelProperties", new Vector2(920f, 600f));
        Heading(card, Upper("Profile"));
        var close = CloseButton(card);
        // Centred over the name below it: 70 + 190 / 2 and 40 + 250 / 2 are both 165.
        var avatarFrame = Placed(card, "AvatarFrame", TopLeft, new Vector2(70f, -110f), new Vector2(190f));
        Image(avatarFrame, MatchScreenArt.Disc(95f, MatchScreenArt.Panel, MatchScreenArt.Accent), Color.White);
        var profile = new PanelProperties
        {
            imgAvatar = Image(Filling(avatarFrame, "imgAvatar", 10f), null, Color.White),
            txtNamePlayer = Text(Placed(card, "txtNamePlayer", TopLeft, new Vector2(40f, -320f), new Vector2(250f, 40f)), "", 24f, MatchScreenArt.Ink),
        };
        Text(Placed(card, "txtNameLabel", TopLeft, new Vector2(330f, -112f), new Vector2(300f, 30f)), Upper("Name"), 20f, MatchScreenArt.Muted, TextAlignment.Left);
        // The length limit comes from PanelProperties, so the field and the panel share one
        // number.
        profile.txtInput = Kit.TextField(card, "txtInput", TopLeft, new Vector2(330f, -148f), new Vector2(420f, 56f), Upper("Name"), PanelProperties.NameLength);
        profile.txtNoti = Text(Placed(card, "txtNoti", TopLeft, new Vector2(330f, -210f), new Vector2(540f, 30f)), Upper("Use only letters, digits and spaces"), 19f, MatchScreenArt.Danger, TextAlignment.Left);
        profile.txtLevelPlayer = Text(Placed(card, "txtLevelPlayer", TopLeft, new Vector2(330f, -252f), new Vector2(260f, 40f)), "", 28f, MatchScreenArt.Ink, TextAlignment.Left);
        // Right-aligned to end flush with the experience bar: 690 + 160 = 330 + 520 = 850.
        profile.txtPersen = Text(Placed(card, "txtPersen", TopLeft, new Vector2(690f, -256f), new Vector2(160f, 34f)), "", 24f, MatchScreenArt.ExpBlue, TextAlignment.Right);
        var bar = Placed(card, "Bar", TopLeft, new Vector2(330f, -302f), new Vector2(520f, 16f));
        Image(bar, MatchScreenArt.RoundedBox(new Vector2(520f, 16f), 8f), new Color(0x2C, 0x34, 0x4C));
        // The same shape and size as the track under it, so a full bar covers the track exactly;
        // the horizontal fill then shows only part of it.
        profile.imgBarExp = Image(Filling(bar, "imgBarExp"), MatchScreenArt.RoundedBox(new Vector2(520f, 16f), 8f), MatchScreenArt.ExpBlue);
        profile.imgBarExp.FillMethod = FillMethod.Horizontal;
        profile.txtCP = Text(Placed(card, "txtCP", TopLeft, new Vector2(330f, -334f), new Vector2(400f, 36f)), "", 26f, MatchScreenArt.Accent, TextAlignment.Left);
        Text(Placed(card, "txtAvatars", Bottom, new Vector2(0f, 170f), new Vector2(840f, 30f)), Upper("Avatar"), 20f, MatchScreenArt.Muted);
        var avatars = Placed(card, "parentAvatar", Bottom, new Vector2(0f, 40f), new Vector2(860f, 120f));
        // Ten cells in a row need 10 * 70 + 9 * 8 + 2 * 8 = 788 of the 860 units; an eleventh
        // would need 866.
        avatars.AddComponent(new GridLayout { CellSize = new Vector2(70f), Spacing = new Vector2(8f), Padding = 8f });
        profile.parentAvatar = avatars.Transform;
        profile.imgAvatarSpawn = AvatarTemplate(avatars);
        profile.btnBack = close;
        panel.AddComponent(profile);
        close.Clicked += profile.OnClickExit;
        // The submitted text is dropped here because the handler takes no argument; the panel can
        // reach the field through txtInput.
        profile.txtInput.Submitted += _ => profile.OnClickEndChageText();
        return profile;
    }

    /// <summary>
    /// Made inside the grid that is also the panel's parentAvatar, and left inactive so that the
    /// template is not shown as an avatar.
    /// </summary>
    private static GameObject AvatarTemplate(GameObject avatars)
    {
        var obj = avatars.AddChild("imgAvatarSpawn");
        obj.AddComponent(new RectLayout { SizeDelta = new Vector2(70f) });
        Image(obj, MatchScreenArt.Disc(35f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        // The negative inset makes the ring 70 + 2 * 4 = 78 wide, twice its radius of 39. Its fill
        // is transparent, so only the edge shows around the avatar.
        var choose = Filling(obj, "imgChoose", -4f);
        Image(choose, MatchScreenArt.Disc(39f, Color.Transparent, MatchScreenArt.Accent), Color.White);
        var element = new ElementAvatar { imgAvatar = Image(Filling(obj, "imgAvatar", 5f), null, Color.White), imgChoose = choose };
        element.button = new Button();
        obj.AddComponent(element.button);
        obj.AddComponent(element);
        obj.SetActive(false);
        return obj;
    }

    private static PanelUnlockModeTwoPlayer BuildUnlockModeTwoPlayer(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelUnlockModeTwoPlayer", new Vector2(640f, 420f));
        Heading(card, Upper("Two players"));
        Image(Placed(card, "Icon", Middle, new Vector2(0f, 80f), new Vector2(100f)), MenuArt.TwoPeople, Color.White);
        // Room for two lines (German, French) above the unlock button.
        Text(Placed(card, "txtContent", Middle, new Vector2(0f, -5f), new Vector2(540f, 70f)), Upper("Unlock two-player mode for good with one break"), 24f, MatchScreenArt.Ink, spacing: 1f).Wrap = true;
        // Its top is 90 + 76 = 166 above the card's lower edge, which is -44 from the centre,
        // while the text box ends at -40. Only 4 units are free, so a taller text needs a taller
        // card.
        var unlock = LabelButton(card, "btnUnlock", Bottom, new Vector2(0f, 90f), new Vector2(320f, 76f), MatchScreenArt.Good, MatchScreenArt.Video, Upper("Unlock now"));
        var exit = TextButton(card, "btnExit", Bottom, new Vector2(0f, 20f), new Vector2(220f, 56f), Upper("No thanks"), QuietPlate, 22f);
        var offer = new PanelUnlockModeTwoPlayer { btnConfirm = unlock, btnBack = exit };
        panel.AddComponent(offer);
        unlock.Clicked += offer.OnClickUnlock;
        exit.Clicked += offer.OnClickExit;
        return offer;
    }
}
