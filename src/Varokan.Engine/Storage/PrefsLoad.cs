namespace Varokan.Engine.Storage;

/// <summary>What opening the preference file found.</summary>
public enum PrefsLoad
{
    /// <summary>No file and no backup: a first launch.</summary>
    New,

    /// <summary>The file was read.</summary>
    Loaded,

    /// <summary>The file could not be read; it was set aside and the backup loaded.</summary>
    RestoredFromBackup,

    /// <summary>The file could not be read and no backup could either; it was set aside and the store starts empty.</summary>
    Unreadable,
}
