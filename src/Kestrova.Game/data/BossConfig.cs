using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

/// <summary>One boss of the boss list: its fighter, its name and the pictures the match and the customization screen show.</summary>
public sealed class BossConfig
{
    public const string StateSuffix = "_state";

    /// <summary>The icon on the match screen's boss bar.</summary>
    public Sprite? iconBoss;

    /// <summary>The authored number; the code goes by the boss's place in the list instead.</summary>
    public int idBoss;

    /// <summary>The display name, also the stem of the boss's saved in-use flag.</summary>
    public string nameBoss = "";

    /// <summary>The boss's look for the customization screen: its pictures standing, without physics.</summary>
    public GameObject? objBossInCustom;

    /// <summary>The boss's fighter template.</summary>
    public PlayerControls? objBoss;

    /// <summary>The icon's size on the boss bar, in interface units.</summary>
    public Vector2 sizeIcon;

    /// <summary>The saved key of the in-use flag, such as "Ironclad_state".</summary>
    public string StateKey => nameBoss + StateSuffix;

    /// <summary>Whether this boss is the one in use; saved as 1 or 0.</summary>
    public bool isUse
    {
        get => Prefs.GetInt(StateKey, 0) == 1;
        set => Prefs.SetInt(StateKey, value ? 1 : 0);
    }
}
