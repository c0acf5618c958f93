namespace Brazzle.Desktop;

/// <summary>The folder of saves, held by one running copy of the game, and the log that is kept in it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "brazzle.lock";
    private const string LogName = "brazzle.log";
    private const string PreviousLogName = "brazzle.previous.log";

    private readonly FileStream claim;
    private readonly FileStream log;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            claim = Claim(FullPath);
            log = StartLog(FullPath);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartupException($"Cannot write to the data folder {path}: {problem.Message}");
        }
    }

    /// <summary>The system's own place for an application's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brazzle");

    public string FullPath { get; }

    /// <summary>Writes a line to standard output and to the log file.</summary>
    public void WriteLog(string line)
    {
        Console.WriteLine(line);
        lock (log)
        {
            try
            {
                log.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception problem) when (problem is IOException or ObjectDisposedException)
            {
                // A full disk must not stop the game, and the line has reached standard output.
            }
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends, so a crash leaves nothing to clear up.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsSharingViolation(problem))
        {
            throw new StartupException($"Another copy of the game is already running on the data folder {folder}.");
        }
    }

    // The codes of a sharing violation on Windows, and of a lock that would block on Linux and on macOS.
    private static bool IsSharingViolation(IOException problem) => problem.HResult is unchecked((int)0x80070020) or 11 or 35;

    private static FileStream StartLog(string folder)
    {
        var path = Path.Combine(folder, LogName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, PreviousLogName), overwrite: true);
        }

        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
