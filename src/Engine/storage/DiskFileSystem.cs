/*
 * Passes each file operation straight to the disk and keeps no state between calls; deleting what
 * is absent does nothing.
 */
namespace Pipstorm.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    public void Write(string path, byte[] bytes)
    {
        // A bare name such as "save.json" has an empty folder part, which CreateDirectory rejects,
        // so the path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        // Waits until the system's own buffers are written out, so a Move that follows cannot
        // outrun the bytes.
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination)
    {
        // Unlike Write, this makes no folders: the destination's must exist.
        ClearReadOnly(destination);
        File.Move(source, destination, overwrite: true);
    }

    public void Delete(string path)
    {
        ClearReadOnly(path);
        // File.Delete ignores a missing file but throws on a missing folder; the check covers
        // both.
        if (File.Exists(path))
            File.Delete(path);
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    // Only Windows refuses to replace or delete a read-only file.
    private static void ClearReadOnly(string path)
    {
        if (OperatingSystem.IsWindows() && File.Exists(path))
            File.SetAttributes(path, FileAttributes.Normal);
    }
}
