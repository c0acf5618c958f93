namespace Brazzle.Platform;

/// <summary>A save file that is never half written, with its last good copy beside it.</summary>
public static class SafeFile
{
    private const string BackupSuffix = ".bak";

    /// <summary>Replaces the file in one step. A failure is logged and leaves the old file whole.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> data)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Replace(path, data);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Write($"Could not save {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }

        // The copy holds the same save, so damage to either one loses nothing.
        try
        {
            Replace(path + BackupSuffix, data);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Write($"Could not keep a copy of {Path.GetFileName(path)}: {exception.Message}");
        }

        return true;
    }

    /// <summary>
    /// Reads the file, or else its last good copy; null when there is neither. A file for which <paramref name="parse"/>
    /// throws or gives null is set aside under another name.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (TryRead(path, parse) is { } value) return value;
        if (TryRead(path + BackupSuffix, parse) is not { } copy) return null;
        Log.Write($"Loaded the last good copy of {Path.GetFileName(path)}.");
        if (!File.Exists(path)) Restore(path);
        return copy;
    }

    public static void Delete(string path)
    {
        File.Delete(path + BackupSuffix);
        File.Delete(path);
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Replace(string path, ReadOnlySpan<byte> data)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    // The next save may be far off, and until then the copy would be the only one.
    private static void Restore(string path)
    {
        try
        {
            Replace(path, File.ReadAllBytes(path + BackupSuffix));
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Write($"Could not restore {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    private static T? TryRead<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It holds nothing of use.");
        }
        catch (Exception exception)
        {
            Log.Write($"Could not read {Path.GetFileName(path)}: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var spare = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, spare);
            Log.Write($"Set it aside as {Path.GetFileName(spare)}.");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Write($"Could not set it aside: {exception.Message}");
        }
    }
}
