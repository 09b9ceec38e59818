using Kestrova.Content.Animation;
using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework.Input;
using RT.Tools;

namespace Kestrova.Dev;

/// <summary>
/// The animation stage's keys: Enter (or a pad's A, or the play button) plays the flourish, the left
/// and right arrows dress everyone in the previous or next skin of the catalogue, F turns the world
/// fighters round, M drops the sword marker in again.
/// </summary>
public sealed class AnimationStageKeys : Component
{
    public FighterShowcase? showcase;
    public LevelMarker? marker;
    public List<SetupAnimation> fighters = [];
    public string? playerSkin;

    /// <summary>Plays the flourish by itself this many seconds in, for pictures; never when negative.</summary>
    public float flourishAt = -1f;

    private int _skinStep;
    private bool _flipped;

    public void Flourish()
    {
        showcase?.Flourish();
        foreach (var fighter in fighters)
        {
            fighter.ResetAnimation(FighterShowcase.FlourishName, false);
            if (fighter.myAnimationState is { } state) SkeletonCalls.Queue(state, FighterShowcase.Idle);
        }
    }

    protected override void OnUpdate()
    {
        if (flourishAt >= 0f && Time.SinceSceneLoad >= flourishAt)
        {
            flourishAt = -1f;
            Flourish();
        }
        var input = Runtime.Input;
        if (UIKeys.ConfirmPressed(input) || input.WasKeyPressed(Keys.Space)) Flourish();
        if (input.WasKeyPressed(Keys.Right)) Dress(+1);
        if (input.WasKeyPressed(Keys.Left)) Dress(-1);
        if (input.WasKeyPressed(Keys.M)) marker?.Appear();
        if (input.WasKeyPressed(Keys.F))
        {
            _flipped = !_flipped;
            foreach (var fighter in fighters) fighter.SetFlipX(_flipped);
        }
    }

    // Step 0 is the player's own look; every other step wears the catalogue's skins in turn.
    private void Dress(int step)
    {
        var skins = SkinControllerKeepObject.instance?.skinController.GetListSkin();
        if (skins is null || skins.Count == 0) return;
        _skinStep += step;
        string Skin(int offset) => skins[((_skinStep + offset) % skins.Count + skins.Count) % skins.Count].skinName.ToString();
        showcase?.SetSkin(_skinStep == 0 && playerSkin is not null ? playerSkin : Skin(0));
        for (var i = 0; i < fighters.Count; i++) fighters[i].SetSkin(Skin(i + 1));
    }
}
