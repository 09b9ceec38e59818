using Kestrova.Engine.Platform;

public static partial class ActionHelper
{
    /// <summary>Once the day of the next free spin has come, the lucky wheel has one free spin again.</summary>
    public static void ConfigFreeSpin()
    {
        if (Clock.Now.DayOfYear >= VariableSystem.DateFreeSpin) VariableSystem.AmountFreeSpinLuckyWheel = 1;
    }
}
