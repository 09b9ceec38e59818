namespace Kestrova.Gameplay.Replay;

/// <summary>A file that is not a replay this game can play, with the reason.</summary>
public sealed class ReplayFormatException(string message, Exception? inner = null) : Exception(message, inner);
