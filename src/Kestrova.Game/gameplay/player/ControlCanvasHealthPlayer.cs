using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// The world-space display over a fighter: the health bar with its number, the jump charge bar, the
/// marker over the player's fighter or, in two-player mode, the player's name, and the damage numbers
/// that pop up on hits. Pieces are shown and hidden by activating their objects. A new number pushes
/// the ones still up further up, so quick hits stack instead of piling on each other; the copies are
/// kept and shown again, so a fight's hits make no new objects.
/// </summary>
public sealed class ControlCanvasHealthPlayer : Component
{
    public const float HeadHitScale = 2.5f;
    public const float DamageNumberSeconds = 1f;
    public static readonly Vector2 DamageNumberAt = new(0f, 54f);

    /// <summary>How far a new number pushes each one still up, in the display's units.</summary>
    public const float NumberSpacing = 24f;

    public UIImage? imgHealth;
    public UIImage? bar;
    public UIImage? imgBarJump;
    public UIImage? imgBar_1;
    public UIImage? imgBar_2;
    public UIText? txthealth;
    public UIImage? imgArrow;
    public UIText? txtPlayerName;
    public UIText? txtReduceHealthSpawn;

    private readonly List<FloatingNumber> _numbers = [];

    // A promotional video is filmed without any of the fighters' displays.
    protected override void OnCreate()
    {
        if (!VariableSystem.IsVideo) return;
        var graphics = new List<UIGraphic>();
        GameObject.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics) graphic.Enabled = false;
    }

    /// <summary>Sets the bar's fill and, when the bar is hidden, shows it for 3 seconds.</summary>
    public void InitBarHealth(float health, float maxHealth, bool isDie)
    {
        if (bar is not null) bar.FillAmount = health / maxHealth;
        if (imgHealth is { GameObject.ActiveSelf: false }) ShowHideBarHealth(true, 3f, isDie);
    }

    /// <summary>
    /// Shows or hides the health bar group and, when <paramref name="hideOnSomeSecond"/> is 0 or more,
    /// hides it that many seconds later. Each call has its own timer. A dead fighter's bar is left alone.
    /// </summary>
    public void ShowHideBarHealth(bool isShow, float hideOnSomeSecond, bool isDie)
    {
        if (isDie) return;
        imgHealth?.GameObject.SetActive(isShow);
        if (hideOnSomeSecond >= 0f)
            StartRoutine(ActionHelper.StartAction(() => ShowHideBarHealth(false, -1f, isDie), hideOnSomeSecond, false));
    }

    /// <summary>
    /// Pops up a copy of the damage number showing the hit times ten, large and bold with its highlight
    /// for a head hit, for one second; then shows the health left.
    /// </summary>
    public void SpawnText(float damage, float health, bool isScale)
    {
        if (txtReduceHealthSpawn is not null) SpawnDamageNumber(txtReduceHealthSpawn, damage, isScale);
        ShowHealth(health);
    }

    /// <summary>The arrow marks the player's fighter; in two-player mode each fighter is named instead.</summary>
    public void SetNamePlayer(TypeCharacter typeCharacter, TypeMode typeMode)
    {
        switch (typeMode)
        {
            case TypeMode.Survivor:
                SetShown(imgArrow, true);
                SetShown(txtPlayerName, false);
                break;
            case TypeMode.TwoPlayer:
                SetShown(imgArrow, false);
                SetShown(txtPlayerName, true);
                if (txtPlayerName is not null)
                    txtPlayerName.Text = LocalizedTerm("player").ToUpperInvariant() + " " + (typeCharacter == TypeCharacter.Player ? "1" : "2");
                break;
            default:
                SetShown(imgArrow, typeCharacter == TypeCharacter.Player);
                SetShown(txtPlayerName, false);
                break;
        }
    }

    /// <summary>The health number, unscaled.</summary>
    public void ShowHealth(float health)
    {
        if (txthealth is not null) txthealth.Text = Number(health);
    }

    /// <summary>A number as the display writes it: 25 as "25", 12.5 as "12.5", whatever the system's language.</summary>
    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>What a hit's number reads: "-" and the damage times ten; a hit that heals reads "+".</summary>
    private static string DamageText(float damage) => (damage < 0f ? "+" : "-") + Number(MathF.Abs(damage) * 10f);

    private void SpawnDamageNumber(UIText template, float damage, bool isScale)
    {
        var number = FreeNumber(template);
        foreach (var shown in _numbers)
            if (shown.IsShowing && shown != number) shown.Lift(NumberSpacing * (isScale ? HeadHitScale : 1f));
        var copy = number.GameObject;
        if (copy.Transform.ChildCount > 0) copy.Transform.GetChild(0).GameObject.SetActive(isScale);
        copy.Transform.LocalScale = new Vector2(isScale ? HeadHitScale : 1f);
        var text = DamageText(damage);
        foreach (var line in number.Texts)
        {
            line.Style = isScale ? FontStyle.Bold : FontStyle.Regular;
            line.Text = text;
        }
        copy.Transform.LocalPosition = DamageNumberAt;
        // Anchored at the canvas's centre, which is its pivot, so this is the same local position.
        if (copy.GetComponent<RectLayout>() is { } layout) layout.AnchoredPosition = DamageNumberAt;
        number.Show(); // the template itself stays hidden
    }

    /// <summary>A copy of the template that is not showing, made the first time none is free.</summary>
    private FloatingNumber FreeNumber(UIText template)
    {
        foreach (var number in _numbers)
            if (!number.IsShowing) return number;
        var copy = Runtime.Instantiate(template.GameObject, Transform).GetComponent<FloatingNumber>()!;
        _numbers.Add(copy);
        return copy;
    }

    private static void SetShown(Component? piece, bool shown) => piece?.GameObject.SetActive(shown);

    private static string LocalizedTerm(string term) => GameLocalization.Get(term);
}
