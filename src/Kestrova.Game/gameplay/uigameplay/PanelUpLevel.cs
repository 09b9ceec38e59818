using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Announces a player level-up: the health and damage bonuses (shown times ten) count up from what
/// they were to what the new level gives, then the panel closes by itself.
/// </summary>
public sealed class PanelUpLevel : PanelBase
{
    public UIText? txtHealth;
    public UIText? txtDamage;
    public UIText? txtLevel;
    public float timeIncress = 2f;
    public float timeDelayShow = 1f;
    public AnimationCurve curve = Kestrova.Data.Wallet.EaseOutCurve();

    /// <summary>The player level already announced in this match.</summary>
    public int levelPlayer;

    /// <summary>The panel has been closed once in this match.</summary>
    public bool isInit;

    /// <summary>It only announces: the panel beneath keeps the keys and the pointer.</summary>
    protected override bool TakesInput => false;

    /// <summary>
    /// Opens on the bonuses before the level-up: <paramref name="isFirst"/> false is the announcement
    /// made before the win's experience is added; true announces the levels gained since the last one.
    /// </summary>
    public void ShowPanel(bool isFirst)
    {
        Show();
        if (isInit && levelPlayer == VariableSystem.Level && isFirst)
        {
            GameObject.SetActive(false);
            return;
        }
        var health = VariableSystem.HealthPlayerPlus;
        var damage = VariableSystem.DamagePlayerPlus;
        var healthStep = VariableSystem.ValueHealthPlayerIncress;
        var damageStep = VariableSystem.ValueDamagePlayerIncress;
        if (isInit)
        {
            health -= healthStep;
            damage -= damageStep;
        }
        else if (isFirst)
        {
            health -= healthStep * (VariableSystem.Level - levelPlayer);
            damage -= damageStep * (VariableSystem.Level - levelPlayer);
        }
        if (txtHealth is not null) txtHealth.Text = CountUpText.Shown(health);
        if (txtDamage is not null) txtDamage.Text = CountUpText.Shown(damage);
        if (txtLevel is not null) txtLevel.Text = "LV " + VariableSystem.LevelPlayer;
        DelayAction(CountUp, timeDelayShow);
        DelayAction(Hide, timeIncress + timeDelayShow + 1f);
    }

    public override void Hide()
    {
        isInit = true;
        levelPlayer = VariableSystem.Level;
        base.Hide();
    }

    private void CountUp()
    {
        AudioController.instance?.SoundUpgrade();
        var gained = VariableSystem.Level - levelPlayer;
        if (txtLevel is not null) txtLevel.Text = "LV " + VariableSystem.LevelPlayer;
        StartCount(txtHealth, VariableSystem.HealthPlayerPlus, VariableSystem.ValueHealthPlayerIncress, gained);
        StartCount(txtDamage, VariableSystem.DamagePlayerPlus, VariableSystem.ValueDamagePlayerIncress, gained);
    }

    private void StartCount(UIText? text, float now, float step, int gained)
    {
        if (text is null) return;
        StartRoutine(Counting(text, (int)(now - step * gained), gained * (int)step, now));
    }

    private System.Collections.IEnumerator Counting(UIText text, int start, int increase, float now)
    {
        yield return CountUpText.Run(text, Time, start, increase, curve, timeIncress);
        text.Text = CountUpText.Shown(now);
    }
}
