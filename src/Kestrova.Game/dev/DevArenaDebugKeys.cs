using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Dev;

/// <summary>
/// The development arena's try-out keys: 1, 2 and 3 knock back, daze and finish the first fighter;
/// 8, 9 and 0 do the same to the second; R builds the arena afresh and M moves on to the next arena
/// of the map catalogue.
/// </summary>
public sealed class DevArenaDebugKeys : Component
{
    public const float KnockBackForce = 3000f;
    public const float DizzySeconds = 2f;

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        if (MapController.instance is not { player: { } first, player_2: { } second }) return;
        Try(input, first, second, Keys.D1, Keys.D2, Keys.D3);
        Try(input, second, first, Keys.D8, Keys.D9, Keys.D0);
        if (input.WasKeyPressed(Keys.R)) Reload(Runtime.Scenes.ActiveScene ?? DevArena.Name);
        if (input.WasKeyPressed(Keys.M)) Reload(DevArenaMaps.NextScene(Runtime.Scenes.ActiveScene));
    }

    private void Reload(string scene)
    {
        Time.TimeScale = 1f;
        Runtime.Scenes.Load(scene);
    }

    private static void Try(InputTracker input, PlayerControls fighter, PlayerControls other, Keys knock, Keys daze, Keys finish)
    {
        if (input.WasKeyPressed(knock)) KnockBack(fighter, other);
        if (input.WasKeyPressed(daze)) fighter.TakeDizzy(DizzySeconds);
        if (input.WasKeyPressed(finish)) fighter.playerProperties?.TakeDamage(-1f, false);
    }

    /// <summary>Away from the other fighter and a little up.</summary>
    private static void KnockBack(PlayerControls fighter, PlayerControls other)
    {
        if (fighter.hipPlayer is not { } hand || other.hipPlayer is not { } otherHand) return;
        var away = MathF.Sign(hand.Transform.Position.X - otherHand.Transform.Position.X);
        fighter.TakeForce(KnockBackForce, Vector2.Normalize(new Vector2(away == 0f ? 1f : away, 0.6f)), ForceMode2D.Force);
    }
}
