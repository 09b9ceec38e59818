/*
 * Picks the weight a text is drawn in, such as a UIText's Style.
 */
namespace Kestrova.Engine.UI;

public enum FontStyle
{
    Regular,
    Bold,
}
