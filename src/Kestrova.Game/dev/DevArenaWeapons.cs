using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Dev;

/// <summary>
/// The development arena's weapons, standing in for the weapon catalogue: the first fighter starts
/// with the sword and the second with the gun, and Q and P give the first and second fighter the next
/// kind that has a template, made afresh in the hand.
/// </summary>
public sealed class DevArenaWeapons : Component, IWeaponCatalogue
{
    private NameWeapon[] _kinds = [];
    private NameWeapon _first;
    private NameWeapon _second;

    protected override void OnCreate()
    {
        _kinds = [.. Enum.GetValues<NameWeapon>().Where(kind => WeaponTemplates.Has(Runtime.Assets, kind))];
        _first = Available(NameWeapon.Sword);
        _second = Available(NameWeapon.Gun);
        IWeaponCatalogue.Current = this;
    }

    protected override void OnDestroy()
    {
        if (IWeaponCatalogue.Current == this) IWeaponCatalogue.Current = null;
    }

    public NameWeapon GetCurrentWeapon(TypeCharacter typeCharacter) =>
        typeCharacter == TypeCharacter.Player ? _first : _second;

    protected override void OnUpdate()
    {
        if (_kinds.Length == 0 || MapController.instance is not { player: { } first, player_2: { } second }) return;
        var input = Runtime.Input;
        if (input.WasKeyPressed(Keys.Q)) Rearm(first, _first = Next(_first));
        if (input.WasKeyPressed(Keys.P)) Rearm(second, _second = Next(_second));
    }

    /// <summary>Swaps the fighter's weapon for a new one of that kind, jointed in its hand and on its side.</summary>
    internal static void Rearm(PlayerControls fighter, NameWeapon kind)
    {
        if (fighter.playerSkills is not { } skills) return;
        if (skills.weaponCurrent is { } old) fighter.Runtime.Destroy(old.GameObject);
        skills.nameWeaponCurrent = kind;
        skills.SpawnWeapon();
        skills.SetWeapon();
        fighter.weapon = skills.weaponCurrent;
        fighter.SetTag();
        if (fighter.weapon?.rigidbodyWeapon is { } body && fighter.hipPlayer is { } hand)
            body.Position = hand.Transform.TransformPoint(WeaponController.HandAnchor);
    }

    private NameWeapon Next(NameWeapon kind) => _kinds[(Array.IndexOf(_kinds, kind) + 1) % _kinds.Length];

    private NameWeapon Available(NameWeapon preferred) =>
        _kinds.Contains(preferred) || _kinds.Length == 0 ? preferred : _kinds[0];
}
