namespace Pipstorm.Tests;

/// <summary>Files in memory whose operations fail on demand. A write that fails leaves half the file behind.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>Every operation asked for so far, such as "Move /data/vosk.su".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Asked for each operation, with its place in <see cref="Calls"/>.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>The same files as a new process finds them.</summary>
    public FaultyFileSystem Snapshot() => new() { Files = new(Files) };

    public bool Exists(string path)
    {
        Begin($"Exists {path}");
        return Files.ContainsKey(path);
    }

    public Stream OpenRead(string path)
    {
        Begin($"OpenRead {path}");
        return new MemoryStream(Files[path]);
    }

    public void Write(string path, byte[] bytes)
    {
        Begin($"Create {path}");
        Files[path] = bytes[..(bytes.Length / 2)];
        Begin($"Write {path}");
        Files[path] = bytes;
    }

    public void Move(string source, string destination)
    {
        Begin($"Move {source}");
        Files[destination] = Files.Remove(source, out var bytes) ? bytes : throw new FileNotFoundException(source);
    }

    public void Delete(string path)
    {
        Begin($"Delete {path}");
        Files.Remove(path);
    }

    public void DeleteFolder(string path) => Begin($"DeleteFolder {path}");

    private void Begin(string call)
    {
        Calls.Add(call);
        if (Fails(Calls.Count - 1, call))
            throw new IOException($"{call} failed");
    }
}
