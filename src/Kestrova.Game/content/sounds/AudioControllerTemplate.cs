using Kestrova.Engine.Core;

namespace Kestrova.Content.Sounds;

/// <summary>The audio object with every clip of the game, synthesised once, the first time it is asked for.</summary>
internal static class AudioControllerTemplate
{
    private static readonly Lazy<GameObject> Template = new(Build);

    public static GameObject Shared => Template.Value;

    private static GameObject Build()
    {
        // The tunes take most of the time, so they are made on other threads while the effects are made here.
        var homeMusic = Task.Run(HomeMusic.Build);
        var gameplayMusic = Task.Run(GameplayMusic.Build);
        var template = new GameObject(nameof(AudioController));
        var audio = template.AddComponent<AudioController>();
        audio.clipSoundClick = MenuSounds.Click();
        audio.clipSoundClickExit = MenuSounds.ClickExit();
        audio.clipSoundShowPopup = MenuSounds.ShowPopup();
        audio.clipSoundLuckyWheel = MenuSounds.LuckyWheel();
        audio.clipSoundAddCoin = MenuSounds.AddCoin();
        audio.clipBuySkin = MenuSounds.BuySkin();
        audio.clipUpgrade = MenuSounds.Upgrade();
        audio.clipSoundGetWeapon = MenuSounds.GetWeapon();
        audio.clipWin = JingleSounds.Win();
        audio.clipLose = JingleSounds.Lose();
        audio.clipDie = JingleSounds.Die();
        audio.clipCountRevival = JingleSounds.CountRevival();
        audio.clipIncressDamageHealth = JingleSounds.IncressDamageHealth();
        audio.clipSoundGun = WeaponSounds.Gun();
        audio.clipGun = WeaponSounds.LightGun();
        audio.clipSoundGun2 = WeaponSounds.BulletHit();
        audio.clipSoundArmCannon = WeaponSounds.ArmCannon();
        audio.clipSoundLaserSword = WeaponSounds.LaserSword();
        audio.clipSoundIronhand = WeaponSounds.Ironhand();
        audio.arrClipWeapon = WeaponSounds.Swings();
        audio.arrClipPunch = HitSounds.Punches();
        audio.arrClipWeaponVsBody = HitSounds.WeaponOnBody();
        audio.clipMusicHome = homeMusic.Result;
        audio.clipMusicGameplay = gameplayMusic.Result;
        return template;
    }
}
