using Kestrova.Engine.Core;

namespace Kestrova.Gameplay.Player;

/// <summary>Who a fighter is: its side, the skin it was made with, and whether it is a boss.</summary>
public class PlayerManagement : Component
{
    public TypeCharacter typeCharacter;
    public SkinName skinName;
    public TypeEnemy typeEnemy;
}
