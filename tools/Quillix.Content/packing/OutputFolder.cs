using System.Collections.Concurrent;

namespace Quillix.Content;

/// <summary>A folder of generated files. Unchanged files keep their dates, so that nothing copies them again.</summary>
internal sealed class OutputFolder(string path)
{
    private readonly DirectoryInfo directory = Directory.CreateDirectory(path);
    private readonly ConcurrentBag<string> kept = [];

    /// <summary>Marks a file as still wanted, and gives its path.</summary>
    public string Keep(string name)
    {
        kept.Add(name);
        return Path.Combine(directory.FullName, name);
    }

    public string Write(string name, byte[] bytes)
    {
        var file = Keep(name);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            // An interrupted build must not leave half a file under the real name.
            var draft = $"{file}.{Guid.NewGuid():N}";
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, file, overwrite: true);
        }

        return file;
    }

    public void DeleteTheRest()
    {
        foreach (var file in directory.GetFiles().ExceptBy(kept, file => file.Name))
        {
            file.Delete();
        }
    }
}
