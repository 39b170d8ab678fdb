using System.Runtime.InteropServices;

namespace FrescoAR.Desktop;

/// <summary>
/// The files a run reads and writes, checked before the window opens: a problem is one line naming the file and
/// its cause, as an <see cref="IOException"/>.
/// </summary>
public static class FileCheck
{
    /// <summary>Opens a text file (a pipe too) and hands it to <paramref name="read"/>, which reads it as it needs;
    /// <paramref name="what"/> names it in the message ("script"). A fault opening or reading it is one line.</summary>
    public static T ReadText<T>(string what, string path, Func<TextReader, T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        if (Directory.Exists(path)) throw new IOException($"Cannot read the {what} '{Shown(path)}': it is a folder, not a file.");
        if (!File.Exists(path)) throw new FileNotFoundException($"The {what} file '{Shown(path)}' is not found.", path);
        try
        {
            using var reader = new StreamReader(path, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return read(reader);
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
        if (Path.GetFileNameWithoutExtension(full).Length == 0) throw new IOException(Fail("its name is only an extension"));
        // A file standing where a folder of the path should be.
        for (string? d = dir; d is not null; d = Path.GetDirectoryName(d))
            if (File.Exists(d)) throw new IOException(Fail($"'{Shown(d)}' is a file, not a folder"));
        // Opening a pipe waits for a reader and a device takes the bytes elsewhere; neither is a picture file.
        if (IsSpecialFile(full)) throw new IOException(Fail("it is not a regular file"));
        string temp = TempBeside(Target(full));
        try
        {
            Directory.CreateDirectory(dir);
            if (File.Exists(full))
            {
                using var existing = new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
            }
            // The file is written beside itself first (see Write), so that must be allowed too.
            using var probe = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException(Fail(Cause(e, temp)), e);
        }
    }

    /// <summary>Writes <paramref name="content"/> as the file whole or not at all: into a temporary file beside it,
    /// which replaces the file only once every byte is on disk. On a failure the temporary file is removed and the
    /// file is left as it was.</summary>
    public static void Write(string what, string path, Stream content)
    {
        ArgumentNullException.ThrowIfNull(content);
        string target = Target(Path.GetFullPath(path));
        string temp = TempBeside(target);
        bool moved = false;
        try
        {
            // Unbuffered: a failed write must not be tried again when the stream is disposed.
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
            {
                content.CopyTo(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
            moved = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot write the {what} '{Shown(path)}': {Cause(e, temp)}.", e);
        }
        finally
        {
            if (!moved) TryDelete(temp);
        }
    }

    // A link is written through, as opening it would, rather than replaced by the renamed file.
    private static string Target(string full)
    {
        var file = new FileInfo(full);
        return file.LinkTarget is null ? full : file.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
    }

    private static string TempBeside(string target) =>
        Path.Combine(Path.GetDirectoryName(target) ?? "", ".frescoar-" + Path.GetRandomFileName() + ".tmp");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The original failure is the one to report.
        }
    }

    // .NET has no file type on Unix beyond folder or not, so ask the system (statx: one layout on every Linux).
    private static unsafe bool IsSpecialFile(string full)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "statx", out var statx)) return false;
        const int AtFdCwd = -100, StatxType = 0x1, ModeOffset = 28, TypeMask = 0xF000, Regular = 0x8000;
        byte* buffer = stackalloc byte[256];
        var name = System.Text.Encoding.UTF8.GetBytes(full + "\0");
        fixed (byte* p = name)
        {
            if (((delegate* unmanaged<int, byte*, int, uint, byte*, int>)statx)(AtFdCwd, p, 0, StatxType, buffer) != 0) return false;
        }
        int mode = *(ushort*)(buffer + ModeOffset);
        return (mode & TypeMask) != Regular;
    }

    private static string Cause(Exception e, string? temp = null)
    {
        if (e is UnauthorizedAccessException) return "permission denied";
        // The system's message may name the temporary file ("No space left on device : '/x/.frescoar-….tmp'").
        string message = e.Message;
        if (temp is not null) message = message.Replace($" : '{temp}'", "", StringComparison.Ordinal);
        return message.TrimEnd('.');
    }

    private static string Shown(string path) => TerminalText.Escape(path);
}
