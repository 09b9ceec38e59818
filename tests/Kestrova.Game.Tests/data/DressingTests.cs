/*
 * Checks the sprites and colours a fighter wears after its first step. A fighter takes its look
 * when it starts, so HoldLooks, the saved choices and the level must all come before Start.
 * Without the holders, or as the boss of a boss level, it keeps the look of its template.
 */
using Kestrova.Content.Fighter;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.data;

/// <summary>Fighters take their look from the catalogues when they start, unless they are the boss of a boss level.</summary>
public class DressingTests : IDisposable
{
    private readonly Arena _arena = new();

    [Fact]
    public void Without_the_holders_a_fighter_keeps_its_templates_look()
    {
        var fighter = Start(TypeCharacter.Player);

        Assert.All(fighter.listBody, part => Assert.Same(FighterLook.For(part.typeBody), part.spriteRenderer!.Sprite));
    }

    [Fact]
    public void The_player_wears_its_skin_and_its_saved_part_colours()
    {
        HoldLooks();
        Prefs.SetString("Player_CurrentSkin", "Sheeta");
        Prefs.SetString("Player_Leg_Up_COLOR", "#102030");
        var skin = SkinControllerKeepObject.instance!.skinController.GetSkinInfo(SkinName.Sheeta);

        var fighter = Start(TypeCharacter.Player);

        // Body parts count from 1 in the enum but from 0 in the skin, so Head is bodyPart[0].
        Assert.All(fighter.listBody, part => Assert.Same(skin.bodyPart[(int)part.typeBody - 1], part.spriteRenderer!.Sprite));
        Assert.Equal(new Color(0x10, 0x20, 0x30), Renderer(fighter, TypeBody.Leg_Up).Color);
        // A part without a saved colour is tinted white, which leaves the sprite's own colours as
        // they are.
        Assert.Equal(Color.White, Renderer(fighter, TypeBody.Head).Color);
    }

    [Fact]
    public void The_boss_keeps_its_templates_look_while_the_enemy_of_an_ordinary_level_is_recoloured()
    {
        HoldLooks();
        // Neither fighter may wear this skin: the boss keeps its template and the ordinary enemy
        // gets the white skin.
        Prefs.SetString("Enemy_CurrentSkin", "Krape");
        Prefs.SetString("RandomColorEnemy_6_Head", "#FF0000");
        // Drawn for the boss level itself, to show that the boss ignores it.
        Prefs.SetString("RandomColorEnemy_5_Head", "#00FF00");
        var white = SkinControllerKeepObject.instance!.skinController.GetSkinInfo(SkinName.white);

        VariableSystem.LevelCurrentIngame = 5;
        var boss = Start(TypeCharacter.Enemy);
        // Read before the level changes and a second enemy starts, so that the values are those of
        // the boss level.
        var bossHead = (Renderer(boss, TypeBody.Head).Sprite, Renderer(boss, TypeBody.Head).Color);
        VariableSystem.LevelCurrentIngame = 6;
        var enemy = Start(TypeCharacter.Enemy);

        Assert.Equal((FighterLook.For(TypeBody.Head), new Color(244, 244, 248)), bossHead);
        Assert.Same(white.bodyPart[0], Renderer(enemy, TypeBody.Head).Sprite);
        Assert.Equal(Color.Red, Renderer(enemy, TypeBody.Head).Color);
    }

    private void HoldLooks()
    {
        // Adds only the skin and colour holders, so no weapon catalogue plays a part here.
        _arena.Runtime.CreateObject("Skins").AddComponent<SkinControllerKeepObject>();
        _arena.Runtime.CreateObject("Colors").AddComponent<ColorControlKeepObject>();
    }

    private PlayerControls Start(TypeCharacter side)
    {
        var fighter = _arena.Spawn(side, 0f);
        _arena.Steps(1);
        return fighter;
    }

    /// <summary>
    /// Single throws if the fighter lacks the part or has it twice, so a wrong body fails here.
    /// </summary>
    private static SpriteRenderer Renderer(PlayerControls fighter, TypeBody part) =>
        fighter.listBody.Single(body => body.typeBody == part).spriteRenderer!;

    public void Dispose() => _arena.Dispose();
}
