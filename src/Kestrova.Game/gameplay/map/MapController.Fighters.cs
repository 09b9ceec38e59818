/*
 * Builds the match's two fighters from template objects, mirrored about x = 0, and gives each a
 * side, a skin name and a stick. SpawnCharacter needs SpawnMap to run first, since randomIndexMap
 * picks the spawn point, and ConfigJoyStick to run after, since it may swap the sticks handed out
 * here. In one-player mode the second fighter then becomes the computer enemy.
 */
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Map;

// Both fighters: where they stand, what they are copied from, which side and stick they get.
public sealed partial class MapController
{
    public const float FirstLevelSpawnX = 12f;
    public const float BossScale = 1.5f;

    private void SpawnCharacter()
    {
        var spawn = MapSelecter.GetPosSpawn(randomIndexMap);
        var x = levelCurrent == 1 ? FirstLevelSpawnX : spawn.X;
        var skin = SkinControllerKeepObject.instance?.skinController.GetCurrentSkin(TypeCharacter.Player);

        player = Spawn(FirstPlayerTemplate(skin), new Vector2(-x, spawn.Y));
        var first = player.GetComponent<PlayerProperties>()!;
        first.typeCharacter = TypeCharacter.Player;
        first.skinName = skin?.skinName ?? SkinName.white;
        player.analogicKnob = joyStick;

        var bossLevel = typeMode == TypeMode.OnePlayer && LevelBonuses.IsBossLevel(levelCurrent);
        player_2 = Spawn(bossLevel ? BossTemplate() : character!, new Vector2(x, spawn.Y));
        // Caps the boss's force by level, 400 on level 5 and 650 on level 10; a weaker template
        // keeps its own.
        if (bossLevel) player_2.movementForce = MathF.Min(player_2.movementForce, 50f * levelCurrent + 150f);
        var second = player_2.GetComponent<PlayerProperties>()!;
        second.typeCharacter = TypeCharacter.Player_2;
        second.skinName = first.skinName;
        player_2.analogicKnob = joyStick_2;

        if (typeMode == TypeMode.OnePlayer) MakeComputerEnemy(second, bossLevel);
        ActivateStickParents();
    }

    /// <summary>
    /// A null skin, a white one or one without its own object falls back to the default fighter,
    /// which OnCreate has already checked for null.
    /// </summary>
    private GameObject FirstPlayerTemplate(SkinInfo? skin) =>
        skin is { skinName: not SkinName.white, objPlayer: { } own } ? own : character!;

    private GameObject BossTemplate() => DataBoss.GetBoss(DataBoss.GetIdBossIsUse())?.GameObject ?? character!;

    private PlayerControls Spawn(GameObject template, Vector2 position) =>
        Runtime.Instantiate(template, position, 0f).GetComponent<PlayerControls>()!;

    private void MakeComputerEnemy(PlayerProperties enemy, bool bossLevel)
    {
        // Replaces the Player_2 side set just before, so this must run after it; Body checks for
        // Enemy to keep a boss's own look.
        enemy.typeCharacter = TypeCharacter.Enemy;
        player_2!.GameObject.AddComponent<EnemyControls>().Enabled = true;
        // Hides the pictures only; the stick stays assigned, and SwapSticks may show it again.
        joyStick_2?.ShowImages(false);
        if (!bossLevel) return;
        enemy.typeEnemy = TypeEnemy.Boss;
        player_2.Transform.LocalScale = new Vector2(BossScale, BossScale);
    }

    private void ActivateStickParents()
    {
        joyStick?.Transform.Parent?.GameObject.SetActive(true);
        joyStick_2?.Transform.Parent?.GameObject.SetActive(true);
    }
}
