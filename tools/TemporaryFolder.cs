namespace Brazzle.Tools;

/// <summary>A folder for one test or one run, removed after it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brazzle-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A copy of the files of a data folder, so that a world may start from it and leave the folder as it was.</summary>
    public static TemporaryFolder CopyOf(string dataFolder)
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(dataFolder)) File.Copy(file, copy[System.IO.Path.GetFileName(file)]);
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
