using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

/// <summary>
/// Steers a fighter's ragdoll. The parts list holds the twelve parts in their fixed order; the part
/// at index 5 (the weapon hand's lower arm) is the control part every whole-fighter force acts on.
/// </summary>
public sealed class PlayerControls : Component, IDamage
{
    public const int ControlPartIndex = 5;

    public PlayerProperties? playerProperties;
    public List<Body> listBody = [];
    public Dictionary<TypeBody, Body> dictionBody = [];
    public Body? hipPlayer;
    public TypeCharacter typeCharacter;

    protected override void OnCreate()
    {
        playerProperties = GetComponent<PlayerProperties>();
        hipPlayer = listBody.Count > ControlPartIndex ? listBody[ControlPartIndex] : null;
    }

    protected override void OnStart()
    {
        dictionBody = [];
        for (var i = 0; i < listBody.Count; i++) dictionBody[(TypeBody)(i + 1)] = listBody[i];
        typeCharacter = playerProperties?.typeCharacter ?? typeCharacter;
        SetTag();
    }

    /// <summary>Every knock-back ends here: the control part stops, then takes the push.</summary>
    public void TakeForce(float force, Vector2 direction, ForceMode2D forceMode2D)
    {
        var body = hipPlayer?.rigiBody;
        if (body is null) return;
        body.Velocity = Vector2.Zero;
        body.AddForce(direction * force, forceMode2D);
    }

    /// <summary>Puts every part on its side's tag and collision layer.</summary>
    public void SetTag()
    {
        if (FighterLayers.BodyLayerOf(typeCharacter) is not { } name) return;
        var layer = Layers.NameToLayer(name);
        foreach (var part in listBody)
        {
            part.GameObject.Tag = name;
            part.GameObject.Layer = layer;
        }
    }
}
