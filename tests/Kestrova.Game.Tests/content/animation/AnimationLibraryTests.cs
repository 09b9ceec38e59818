/*
 * Checks the shipped skeletons against the code that uses them: the animation names the menus ask
 * for, the pictures of each skin, the player's saved outfit and the development scenes. The
 * constructor installs the game into a new runtime, and the tests load their assets through that
 * runtime. The outfit and showcase tests also need the catalogue holders, which have to be created
 * before anything reads their instances.
 */
using Kestrova.Content.Animation;
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;
using Kestrova.Game.Tests.data;
using Kestrova.HomeUI;

namespace Kestrova.Game.Tests.content.animation;

public class AnimationLibraryTests : FreshStore
{
    private readonly GameRuntime _runtime = new() { RethrowFailures = true };

    public AnimationLibraryTests() => GameSetup.Install(_runtime);

    [Fact]
    public void The_shipped_skeletons_read_whole_with_the_animations_the_menus_play()
    {
        var fighter = _runtime.Assets.Load<SkeletonData>(AnimationLibrary.FighterPath)!;
        var marker = _runtime.Assets.Load<SkeletonData>(AnimationLibrary.SwordMarkerPath)!;

        Assert.NotNull(fighter.FindAnimation(FighterShowcase.Idle));
        Assert.NotNull(fighter.FindAnimation(FighterShowcase.FlourishName));
        Assert.NotNull(marker.FindAnimation(LevelMarker.Idle));
        // The event names are sorted before the comparison, so this checks which events exist, not
        // the order in which they come.
        Assert.NotNull(marker.FindAnimation(LevelMarker.AppearName));
        // The menus hear the leap's top and its landing.
        Assert.Equal(["land", "swing"], fighter.FindAnimation(FighterShowcase.FlourishName)!.Events.ToArray().Select(e => e.Data.Name).Order());
    }

    /// <summary>
    /// Compares sprites by reference, so the skeleton has to use the catalogue's own sprite objects
    /// and not equal copies.
    /// </summary>
    [Fact]
    public void The_fighter_wears_every_catalogue_skin_in_the_same_pictures_as_the_match_fighter()
    {
        var fighter = _runtime.Assets.Load<SkeletonData>(AnimationLibrary.FighterPath)!;
        var skins = _runtime.Assets.Load<SkinController>(SkinController.AssetPath)!;
        var skeleton = new Skeleton(fighter);

        foreach (var skin in skins.GetListSkin())
        {
            skeleton.SetSkin(skin.skinName.ToString());
            // The slots are reset after each change of skin, so that the attachments compared come
            // from the skin just set.
            skeleton.SetSlotsToSetupPose();
            // Relies on the body parts being numbered without gaps from Head = 1, so that Head
            // matches bodyPart[0], and on the slots having the same names as the enum's members.
            for (var part = TypeBody.Head; part <= TypeBody.Leg_Down_Left; part++)
                Assert.Same(skin.bodyPart[(int)part - 1], skeleton.FindSlot(part.ToString())!.Attachment!.Sprite);
        }
    }

    [Fact]
    public void Dressed_as_the_player_the_fighter_takes_the_saved_skin_part_colours_and_weapon()
    {
        // Must come first: the three lines below read the holders' instances.
        CatalogueHolders.CreateMissing(_runtime);
        var skins = SkinControllerKeepObject.instance!.skinController;
        var colors = ColorControlKeepObject.instance!.colorController;
        var weapons = WeaponSelectKeepObject.instance!.weaponSelect;
        skins.SetSkinToUse(TypeCharacter.Player, SkinName.batman);
        colors.SetTypeBodyColor(TypeCharacter.Player, TypeBody.Head, "#E8483F");
        weapons.SetWeaponToUse(TypeCharacter.Player, NameWeapon.Spear);
        var fighter = _runtime.Assets.Load<SkeletonData>(AnimationLibrary.FighterPath)!;

        // The choices are saved before this call, which reads them back, dresses the skeleton data
        // and returns the name of the skin to set. The skeleton is made from the data afterwards.
        var name = FighterOutfits.DressAs(fighter, TypeCharacter.Player, skins, colors, weapons);
        var skeleton = new Skeleton(fighter);
        skeleton.SetSkin(name);
        skeleton.SetSlotsToSetupPose();

        var head = skeleton.FindSlot("Head")!.Attachment!;
        Assert.Same(skins.GetSkinByName("batman").bodyPart[0], head.Sprite);
        // The saved "#E8483F" must come back as its three bytes E8, 48 and 3F in the head's tint.
        Assert.Equal(new Microsoft.Xna.Framework.Color(0xE8, 0x48, 0x3F), head.Color);
        Assert.Same(weapons.GetWeaponByName(nameof(NameWeapon.Spear))!.sprWeapon, skeleton.FindSlot("Weapon")!.Attachment!.Sprite);
    }

    [Fact]
    public void The_showcase_lands_its_flourish_once_then_breathes_again()
    {
        CatalogueHolders.CreateMissing(_runtime);
        var canvas = _runtime.CreateObject("Canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var showcase = _runtime.Instantiate(AnimatedPieces.Fighter(_runtime.Assets, 300f), canvas.Transform).GetComponent<FighterShowcase>()!;
        var landed = 0;
        // One frame runs before the flourish, so the showcase has been through an update when it
        // is asked to leap.
        _runtime.RunFrame(1f / 60f);

        showcase.Flourish(() => landed++);
        // 180 frames of 1/60 s are three seconds: time enough for the leap to land and the idle
        // animation to return. A callback fired twice would show in the count.
        for (var i = 0; i < 180; i++) _runtime.RunFrame(1f / 60f);

        Assert.Equal(1, landed);
        Assert.Equal(FighterShowcase.Idle, showcase.mySkeletonGraphic!.AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.Equal(TypeCharacter.Player.ToString(), showcase.mySkeletonGraphic.Skeleton!.Skin!.Name);
    }

    [Theory]
    [InlineData(AnimationStage.Name)]
    [InlineData(AnimationStage.FlourishName)]
    [InlineData(AnimationStrip.Name)]
    [InlineData(AnimationCrowd.Name)]
    public void The_development_scenes_build_and_play(string scene)
    {
        _runtime.Scenes.Load(scene);
        // Two seconds of frames, so that failures in the updates are counted as well as those in
        // building the scene.
        for (var i = 0; i < 120; i++) _runtime.RunFrame(1f / 60f);

        Assert.Equal(0, _runtime.FailureCount);
    }
}
