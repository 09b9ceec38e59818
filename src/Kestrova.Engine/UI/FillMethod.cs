namespace Kestrova.Engine.UI;

/// <summary>How an image shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The whole image; the fill amount is not used.</summary>
    None,

    /// <summary>From the left edge, over the fill amount's share of the width.</summary>
    Horizontal,
}
