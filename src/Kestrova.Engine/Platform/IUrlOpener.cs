namespace Kestrova.Engine.Platform;

/// <summary>Opens a web or store address in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/>; false when it is not an http or https address or could not be opened.</summary>
    bool Open(string url);
}
