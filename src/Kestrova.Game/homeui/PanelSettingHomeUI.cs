using Kestrova.Content.Localization;
using Kestrova.Engine.Platform;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// The home settings: music, sound and vibration, full screen, which side the player's joystick
/// sits on, the language, and the key and pad bindings. Every switch is saved at once.
/// </summary>
public sealed class PanelSettingHomeUI : PanelBase
{
    /// <summary>The opacity of the joystick-side button not chosen.</summary>
    public const float UnchosenAlpha = 0.5f;

    public Toggle? tgMusic;
    public Toggle? tgSound;
    public Toggle? tgVibrate;
    public Toggle? tgFullScreen;
    public Button? imgLeft;
    public Button? imgRight;
    public Dropdown? drop;

    /// <summary>Set when a new language rebuilt home, so the settings open again where the player was.</summary>
    public static bool reopenAfterLanguage;

    /// <summary>The focus starts on the first switch.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Scope is not null) Scope.DefaultFocus = tgMusic;
    }

    public override void Show()
    {
        tgMusic?.SetIsOnWithoutNotify(VariableSystem.Music);
        tgSound?.SetIsOnWithoutNotify(VariableSystem.Sound);
        tgVibrate?.SetIsOnWithoutNotify(VariableSystem.Vibrate);
        tgFullScreen?.SetIsOnWithoutNotify(Runtime.ScreenMode.IsFullScreen);
        ShowJoystickSide();
        drop?.SetValueWithoutNotify(GameLocalization.Service.CurrentIndex);
        base.Show();
    }

    public void ButtonChangeMusic(bool on)
    {
        VariableSystem.Music = on;
        AudioController.instance?.ClickButton();
        AudioController.instance?.PlayMusicHome();
    }

    public void ButtonChangeSound(bool on)
    {
        VariableSystem.Sound = on;
        AudioController.instance?.ClickButton();
    }

    public void ButtonChangeVibrate(bool on)
    {
        AudioController.instance?.ClickButton();
        VariableSystem.Vibrate = on;
        if (on) ActionHelper.SetVibration(200, 100);
    }

    public void ButtonChangeFullScreen(bool on)
    {
        AudioController.instance?.ClickButton();
        ScreenSettings.FullScreen = on;
        Runtime.ScreenMode.SetFullScreen(on);
    }

    public void ButtonLeft() => SetJoystickSide(right: false);

    public void ButtonRight() => SetJoystickSide(right: true);

    /// <summary>The interface speaks the chosen language; home is built again in it, with the settings open.</summary>
    public void OnChangeLanguage(int index)
    {
        AudioController.instance?.ClickButton();
        var service = GameLocalization.Service;
        if (index < 0 || index >= service.Languages.Count || index == service.CurrentIndex) return;
        service.Current = service.Languages[index];
        reopenAfterLanguage = true;
        Runtime.Scenes.Load(HomeScene.Name);
    }

    public void ButtonClose()
    {
        if (UIHomeManager.instance?.panelHomeUI is { } home)
        {
            home.CheckShowEffectCoinADS();
            home.UpdateCountGetFreeCoin();
        }
        AudioController.instance?.ClickButton();
        Hide();
    }

    private void SetJoystickSide(bool right)
    {
        AudioController.instance?.ClickButton();
        VariableSystem.ControlJoystickLeftRight = right;
        ShowJoystickSide();
    }

    private void ShowJoystickSide()
    {
        var right = VariableSystem.ControlJoystickLeftRight;
        Fade(imgRight, right ? 1f : UnchosenAlpha);
        Fade(imgLeft, right ? UnchosenAlpha : 1f);
    }

    // The whole button, plate and word, fades.
    private static void Fade(Button? button, float alpha)
    {
        if (button is null) return;
        var graphics = new List<UIGraphic>();
        button.GameObject.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics) graphic.Color = new Color(graphic.Color, alpha);
    }
}
