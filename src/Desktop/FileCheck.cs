namespace FrescoAR.Desktop;

/// <summary>
/// The files a run reads and writes, checked before the window opens: a problem is one line naming the file and
/// its cause, as an <see cref="IOException"/>.
/// </summary>
public static class FileCheck
{
    /// <summary>Reads a whole text file; <paramref name="what"/> names it in the message ("script").</summary>
    public static string ReadText(string what, string path)
    {
        if (Directory.Exists(path)) throw new IOException($"Cannot read the {what} '{Shown(path)}': it is a folder, not a file.");
        if (!File.Exists(path)) throw new FileNotFoundException($"The {what} file '{Shown(path)}' is not found.", path);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot read the {what} '{Shown(path)}': {Cause(e)}.", e);
        }
    }

    /// <summary>Creates the folder of a file to be written and proves the file can be written there, leaving an
    /// existing file as it is and no new one behind.</summary>
    public static void Writable(string what, string path)
    {
        string Fail(string cause) => $"Cannot write the {what} '{Shown(path)}': {cause}.";
        string full, dir;
        try
        {
            full = Path.GetFullPath(path);
            dir = Path.GetDirectoryName(full) ?? full;
        }
        catch (Exception e) when (e is ArgumentException or IOException)
        {
            throw new IOException(Fail(Cause(e)), e);
        }
        if (Directory.Exists(full)) throw new IOException(Fail("it is a folder"));
        // A file standing where a folder of the path should be.
        for (string? d = dir; d is not null; d = Path.GetDirectoryName(d))
            if (File.Exists(d)) throw new IOException(Fail($"'{Shown(d)}' is a file, not a folder"));
        try
        {
            Directory.CreateDirectory(dir);
            bool exists = File.Exists(full);
            using var probe = new FileStream(full, exists ? FileMode.Open : FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, 1,
                exists ? FileOptions.None : FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException(Fail(Cause(e)), e);
        }
    }

    private static string Cause(Exception e) => e is UnauthorizedAccessException ? "permission denied" : e.Message.TrimEnd('.');

    private static string Shown(string path) => TerminalText.Escape(path);
}
