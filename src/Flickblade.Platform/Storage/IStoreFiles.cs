namespace Flickblade.Platform.Storage;

/// <summary>
/// The few file operations that the progress store makes, so that a test can make any one of them fail.
/// </summary>
internal interface IStoreFiles
{
    /// <summary>The whole file, or null when it does not exist. Any other failure throws.</summary>
    byte[]? ReadAll(string path);

    bool Exists(string path);

    /// <summary>True when the path is a symbolic link (or another kind of reparse point), whether or not its target exists.</summary>
    bool IsLink(string path);

    /// <summary>
    /// Creates the file afresh, writes the bytes and flushes them to the disk (fsync). Whatever stood at the
    /// path before, a link included, is replaced and never written through.
    /// </summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>Renames a file in one step; without <paramref name="overwrite"/> an existing target makes it fail.</summary>
    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    void CreateDirectory(string path);
}
