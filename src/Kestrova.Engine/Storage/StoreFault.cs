namespace Kestrova.Engine.Storage;

/// <summary>Why the store cannot be opened, or why its writes are not reaching the disk.</summary>
public enum StoreFault
{
    /// <summary>Another program holds a lock on the file.</summary>
    Locked,

    /// <summary>The file, its folder or its file system can be read but not written.</summary>
    ReadOnly,

    /// <summary>The disk has no room left for the file or its log.</summary>
    DiskFull,

    /// <summary>The file or its folder may not be opened at all.</summary>
    NoAccess,

    /// <summary>A folder stands where the file or one of its companions belongs.</summary>
    NotAFile,

    /// <summary>A newer version of the game wrote the file; this one does not know its layout.</summary>
    NewerVersion,

    /// <summary>Reading or writing failed for another reason of the disk's.</summary>
    DiskError,
}
