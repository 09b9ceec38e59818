namespace Kestrova.Engine.Storage;

/// <summary>A damaged store that was set aside at opening, and what of it the fresh store kept.</summary>
/// <param name="DamagedFile">Where the damaged file now lies; it is never deleted.</param>
/// <param name="Reason">What was wrong with it, for the log.</param>
/// <param name="ValuesKept">The values that could still be read and were copied into the fresh store.</param>
public sealed record StoreSalvage(string DamagedFile, string Reason, int ValuesKept);
