using Kestrova.Engine.Core;

namespace Kestrova.Engine.UI;

/// <summary>
/// Shows what lies below its object only inside the object's rectangle: the parts outside are not
/// drawn and cannot be pointed at. A scroll view's viewport clips its content this way. Clips nest
/// (the visible part is the overlap); the rectangle is the axis-aligned bounds of the placed one.
/// </summary>
public sealed class UIClip : Component
{
}
