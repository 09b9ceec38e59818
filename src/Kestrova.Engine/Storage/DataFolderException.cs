namespace Kestrova.Engine.Storage;

/// <summary>The data folder cannot be found or created; the program reports it and stops.</summary>
public sealed class DataFolderException(string reason, Exception? inner = null)
    : Exception($"The data folder is not usable: {reason}", inner);
