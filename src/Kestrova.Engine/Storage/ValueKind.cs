namespace Kestrova.Engine.Storage;

/// <summary>The kind of a stored value, saved beside it so a read of another kind gives the default.</summary>
internal enum ValueKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
