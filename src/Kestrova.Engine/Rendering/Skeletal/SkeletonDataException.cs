namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>A skeleton file that cannot be used; the message names the file and the item at fault.</summary>
public sealed class SkeletonDataException(string message, Exception? inner = null) : Exception(message, inner);
