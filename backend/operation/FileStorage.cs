namespace Quorvel.Backend;

/// <summary>The files that players may download, such as notices. A path cannot leave the folder.</summary>
internal sealed class FileStorage(string folder)
{
    public byte[] Read(string path, long maxBytes)
    {
        var file = new FileInfo(Locate(path));
        if (!file.Exists)
            throw Refuse.NotFound("There is no such file.");
        if (file.Length > maxBytes)
            throw Refuse.Invalid($"The file is longer than {maxBytes} bytes.");
        return File.ReadAllBytes(file.FullName);
    }

    public void Write(string path, byte[] content)
    {
        var file = new FileInfo(Locate(path));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    private string Locate(string path)
    {
        // With no empty piece between dots or slashes, there is no "..", no hidden file and no second root.
        var relative = path.TrimStart('/');
        return relative.Length <= Limits.TextLength && relative.Split('/', '.').All(RecordPath.IsSegment)
            ? Path.Combine(folder, relative)
            : throw Refuse.Invalid("The path is malformed.");
    }
}
