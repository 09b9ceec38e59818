using System.Globalization;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The customization screen's game rules: gravity, instant knock-out, projectile collision and the
/// damage scale (a slider of tenths, shown as "x 1.5"), each saved at once; Defaults forgets them
/// all so their defaults apply again. The first instance is <see cref="instance"/>.
/// </summary>
public sealed class PanelSetting : PanelBase
{
    /// <summary>The slider counts tenths of the scale: 5 to 30 is half to three times the damage.</summary>
    public const float SliderMin = 5f;
    public const float SliderMax = 30f;

    /// <summary>The keys the defaults button deletes.</summary>
    public static readonly string[] RuleKeys = ["Gravity", "InstantKO", "EnergyShield", "BulletCollision", "DamageScale", "TimeToJump", "JumpHeight"];

    public static PanelSetting? instance;

    public Slider? sldDamageScale;
    public Toggle? tgGravity;
    public Toggle? tgInstantKO;
    public Toggle? tgBulletCollision;
    public UIText? txtDamageScale;

    /// <summary>The focus starts on the first switch.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Scope is not null) Scope.DefaultFocus = tgGravity;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Kestrova.Engine.Core.Singleton.IsVacant(instance, Runtime)) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void Show()
    {
        ConfigSlider();
        base.Show();
    }

    /// <summary>The controls show the saved rules.</summary>
    public void ConfigSlider()
    {
        tgGravity?.SetIsOnWithoutNotify(VariableSystem.Gravity);
        tgInstantKO?.SetIsOnWithoutNotify(VariableSystem.InstantKO);
        tgBulletCollision?.SetIsOnWithoutNotify(VariableSystem.BulletCollision);
        sldDamageScale?.SetValueWithoutNotify(VariableSystem.DamageScale * 10f);
        ShowDamageScale();
    }

    public void ChangeGravity(bool on) => VariableSystem.Gravity = on;

    public void ChangeInstantKO(bool on) => VariableSystem.InstantKO = on;

    public void ChangeBulletCollision(bool on) => VariableSystem.BulletCollision = on;

    public void ChangeDamageScale(float value)
    {
        VariableSystem.DamageScale = value / 10f;
        ShowDamageScale();
    }

    public void OnClickDefaultSetting()
    {
        AudioController.instance?.ClickButton();
        foreach (var key in RuleKeys) Prefs.DeleteKey(key);
        ConfigSlider();
    }

    public void ButtonBack()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }

    /// <summary>"x 1.5": the scale in the plain number format.</summary>
    public static string DamageScaleText(float scale) => "x " + scale.ToString(CultureInfo.InvariantCulture);

    private void ShowDamageScale()
    {
        if (txtDamageScale is not null) txtDamageScale.Text = DamageScaleText(VariableSystem.DamageScale);
    }
}
