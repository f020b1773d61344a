namespace Pipstorm.Engine;

/// <summary>
/// The file operations that saving needs, one step each so that any of them can be made to fail.
/// Failures are raised as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or replaces the file, and its folder if need be. Returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file at the destination.</summary>
    void Move(string source, string destination);

    /// <summary>Removes a file. A missing file is no error.</summary>
    void Delete(string path);

    /// <summary>Removes a folder with everything in it. A missing folder is no error.</summary>
    void DeleteFolder(string path);
}
