/*
 * Lays out the leaderboard pop-up and hands its parts to a PanelLeaderboard, which fills them with
 * data later. Only the player's own row and one hidden template row are made here; the panel
 * copies the template for each rank it shows. The row size, gap and rows per column used for the
 * layout are also what the panel places its copies by, so the captions and the list area fit only
 * while both sides use the same values.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;
using static Kestrova.HomeUI.MenuWidgets;

namespace Kestrova.HomeUI;

/// <summary>
/// Builds the leaderboard pop-up: a card with the ranking in two columns of ten (1 to 10 on the left,
/// 11 to 20 on the right), a caption over each, and the player's own row under them.
/// </summary>
public static class LeaderboardScreen
{
    /// <summary>
    /// Two columns of this many hold the panel's ShownRanks of 20; change one and the other, or the
    /// number of columns, has to follow.
    /// </summary>
    public const int RowsPerColumn = 10;

    private static readonly Vector2 CardSize = new(1160f, 680f);
    private static readonly Vector2 RowGap = new(20f, 5f);
    /// <summary>
    /// Two rows of 540 and a gap of 20 make 1100, leaving 30 on each side of the card. Static
    /// fields are set in written order, so this must stay below RowGap, or the gap would count as
    /// zero.
    /// </summary>
    private static readonly float ColumnsWidth = 2f * LeaderboardArt.RowSize.X + RowGap.X;

    public static PanelLeaderboard Build(GameObject popups)
    {
        var (panel, card, _) = Popup(popups, "panelLeaderboard", CardSize);
        Heading(card, Upper("Leaderboard"));
        var close = CloseButton(card);

        // Column centres lie (540 + 20) / 2 = 280 to either side of the card's middle.
        Captions(card, new Vector2(-(LeaderboardArt.RowSize.X + RowGap.X) / 2f, -100f));
        Captions(card, new Vector2((LeaderboardArt.RowSize.X + RowGap.X) / 2f, -100f));
        // Ten lines of 45 take 450, from -128 to -578, which ends just above the divider.
        var rows = Placed(card, "parent", Top, new Vector2(0f, -128f), new Vector2(ColumnsWidth, RowsPerColumn * (LeaderboardArt.RowSize.Y + RowGap.Y)));
        var status = Text(Placed(card, "txtStatus", Middle, new Vector2(0f, 10f), new Vector2(ColumnsWidth, 60f)), "", 28f, MatchScreenArt.Muted);

        Image(Placed(card, "Divider", Bottom, new Vector2(0f, 96f), new Vector2(ColumnsWidth, 2f)), null, MatchScreenArt.PanelEdge);
        var own = Row(card, "inforYourPlayer");
        var ownPlace = own.GetComponent<RectLayout>()!;
        // Row places its object by the top-left corner. Anchors and pivot move together, so the 36
        // below is the gap under the row, which then reaches 76, short of the divider at 96.
        ownPlace.AnchorMin = ownPlace.AnchorMax = ownPlace.Pivot = Bottom;
        ownPlace.AnchoredPosition = new Vector2(0f, 36f);

        var template = Row(rows, "elementSpawn");
        // Only a pattern, standing where rank 1 goes; the panel switches on each copy it makes, so
        // this one must stay hidden.
        template.SetActive(false);
        var board = new PanelLeaderboard
        {
            parent = rows.Transform,
            elementSpawn = template,
            listSprRank = [.. LeaderboardArt.Medals],
            sprFrameYellow = LeaderboardArt.OwnRowFrame,
            sprFrameNormal = LeaderboardArt.RowFrame,
            inforYourPlayer = own.GetComponent<ElementLeaderboard>(),
            txtStatus = status,
            rowGap = RowGap,
            rowsPerColumn = RowsPerColumn,
            btnConfirm = close,
            btnBack = close,
        };
        // Both confirm and back point to the close button, and the fields are complete before the
        // panel gets its component.
        panel.AddComponent(board);
        close.Clicked += board.OnClickExit;
        return board;
    }

    // A row: the rank's medal or number, the avatar, the name, the player level and the levels passed.
    private static GameObject Row(GameObject parent, string name)
    {
        var size = LeaderboardArt.RowSize;
        var obj = Placed(parent, name, TopLeft, Vector2.Zero, size);
        var element = new ElementLeaderboard { imgFrameYellow = Image(obj, LeaderboardArt.RowFrame, Color.White) };
        var left = new Vector2(0f, 0.5f);
        // Medal and number share the centre x of 30. The row's Show method lets only one be seen:
        // the medal up to rank 3, the number after it.
        element.imgRank = Image(Placed(obj, "imgRank", left, new Vector2(12f, 0f), new Vector2(36f)), LeaderboardArt.Medals[0], Color.White);
        element.txtStt = Text(Placed(obj, "txtStt", left, new Vector2(4f, 0f), new Vector2(52f, size.Y)), "", 22f, MatchScreenArt.Ink);
        var avatar = Placed(obj, "Avatar", left, new Vector2(62f, 0f), new Vector2(34f));
        Image(avatar, MatchScreenArt.Disc(17f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        element.imgAvatar = Image(Filling(avatar, "imgAvatar", 3f), null, Color.White);
        element.txtNamePlayer = Text(Placed(obj, "txtNamePlayer", left, new Vector2(108f, 0f), new Vector2(250f, size.Y)), "", 20f, MatchScreenArt.Ink, TextAlignment.Left, 0.5f);
        element.txtLevelPlayer = Text(Placed(obj, "txtLevelPlayer", left, new Vector2(366f, 0f), new Vector2(100f, size.Y)), "", 15f, MatchScreenArt.Muted, TextAlignment.Left, 0.5f);
        element.txtLevelPassed = Text(Placed(obj, "txtLevelPassed", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(70f, size.Y)), "", 24f, MatchScreenArt.Accent, TextAlignment.Right, 0.5f);
        obj.AddComponent(element);
        return obj;
    }

    private static void Captions(GameObject card, Vector2 at)
    {
        var size = new Vector2(LeaderboardArt.RowSize.X, 24f);
        var row = Placed(card, "Captions", Top, at, size);
        // The 108 here and the -16 below repeat the offsets of the name and the levels passed in
        // Row, which keeps each caption over its column.
        Text(Placed(row, "Player", new Vector2(0f, 0.5f), new Vector2(108f, 0f), new Vector2(250f, 24f)), Upper("player"), 15f, MatchScreenArt.Muted, TextAlignment.Left);
        Text(Placed(row, "Levels", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(220f, 24f)), Upper("Levels passed"), 15f, MatchScreenArt.Muted, TextAlignment.Right);
    }
}
