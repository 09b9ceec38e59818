public static partial class ActionHelper
{
    /// <summary>True when adding this much experience would raise the player's level.</summary>
    public static bool CheckUpLevel(int valueExp) => VariableSystem.StoreExp + valueExp >= VariableSystem.XP;

    /// <summary>
    /// Adds experience. Each level it fills raises the player level, makes the next level need a
    /// tenth more and adds the health and damage a level brings; what is left over counts toward the
    /// next level. <paramref name="callback"/> runs once at the end.
    /// </summary>
    public static void SetExp(int valueExp, Action? callback)
    {
        if (VariableSystem.StoreExp + valueExp < VariableSystem.XP)
        {
            VariableSystem.StoreExp += valueExp;
        }
        else
        {
            do valueExp = LevelUp(valueExp);
            while (valueExp >= NeededExp);
            VariableSystem.StoreExp = valueExp;
        }
        callback?.Invoke();
    }

    /// <summary>One level up; returns the experience left beyond the threshold.</summary>
    private static int LevelUp(int valueExp)
    {
        var xp = NeededExp;
        VariableSystem.Level += 1;
        valueExp = valueExp + VariableSystem.StoreExp - xp;
        VariableSystem.StoreExp = 0;
        VariableSystem.XP = xp + (int)(xp * 0.1f);
        VariableSystem.HealthPlayerPlus += VariableSystem.ValueHealthPlayerIncress;
        VariableSystem.DamagePlayerPlus += VariableSystem.ValueDamagePlayerIncress;
        return valueExp;
    }

    // A level always needs some experience: a saved need of 0 would level up without end.
    private static int NeededExp => Math.Max(1, VariableSystem.XP);
}
