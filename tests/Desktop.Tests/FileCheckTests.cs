/*
 * Exercises FileCheck's writability probe, its write and its text read against real files in a
 * temporary folder. The write tests pass a stream as the source and then inspect the target's
 * content and the folder's listing, so a leftover partial or temporary file fails them. FaultAfter
 * is the source that breaks off midway, which makes a write fail without needing a full disk.
 */
namespace FrescoAR.Desktop.Tests;

public sealed class FileCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder name. The folder is
    /// not created here: the first test needs it absent to show that the probe creates it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "frescoar-files-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Not every test creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Proving_a_screenshot_writable_creates_its_folders_and_leaves_no_file_behind()
    {
        string shot = Path.Combine(_dir, "a", "b", "shot.png");
        FileCheck.Writable("screenshot", shot);
        Assert.True(Directory.Exists(Path.GetDirectoryName(shot)));
        Assert.False(File.Exists(shot));
    }

    [Fact]
    public void Proving_an_existing_file_writable_leaves_it_as_it_was()
    {
        Directory.CreateDirectory(_dir);
        string shot = Path.Combine(_dir, "shot.png");
        File.WriteAllText(shot, "before");
        FileCheck.Writable("screenshot", shot);
        Assert.Equal("before", File.ReadAllText(shot));
    }

    [Fact]
    public void Writing_replaces_the_file_whole_through_a_link_and_leaves_nothing_else()
    {
        Directory.CreateDirectory(_dir);
        string real = Path.Combine(_dir, "real.png"), link = Path.Combine(_dir, "link.png");
        File.WriteAllText(real, "a longer file than the new one");
        File.CreateSymbolicLink(link, real);
        // Three bytes over a longer text: if the old file were overwritten without being cut
        // short, its tail would show in the next check.
        FileCheck.Write("screenshot", link, new MemoryStream([1, 2, 3]));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(real));
        // The link must still be a link to the same target, not a regular file put in its place.
        Assert.Equal(real, new FileInfo(link).LinkTarget);
        // Sorted because the file system lists entries in no guaranteed order.
        Assert.Equal(["link.png", "real.png"], Directory.GetFileSystemEntries(_dir).Select(Path.GetFileName).Order());
    }

    // The bytes run out part way, as on a full disk: the file stays as it was, or absent, and no part of it is left.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_fails_part_way_names_the_file_and_cause_and_leaves_no_part_behind(bool existed)
    {
        Directory.CreateDirectory(_dir);
        string shot = Path.Combine(_dir, "shot.png");
        if (existed) File.WriteAllText(shot, "before");
        var e = Assert.Throws<IOException>(() => FileCheck.Write("screenshot", shot, new FaultAfter(70_000)));
        // The cause is the stream's own message, with the closing full stop added around it.
        Assert.Equal($"Cannot write the screenshot '{shot}': No space left on device.", e.Message);
        Assert.Equal(existed ? ["shot.png"] : [], Directory.GetFileSystemEntries(_dir).Select(Path.GetFileName));
        if (existed) Assert.Equal("before", File.ReadAllText(shot));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_named_with_the_cause()
    {
        // Reading this file fails for every user, root too.
        var e = Assert.Throws<IOException>(() => FileCheck.ReadText("script", "/proc/self/mem", reader => reader.ReadToEnd()));
        Assert.StartsWith("Cannot read the script '/proc/self/mem': ", e.Message);
    }

    // Gives zeros, then fails the way a full disk does.
    private sealed class FaultAfter(int length) : Stream
    {
        private int _given;

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Throws on the read after the last byte instead of returning 0, which a copy would
            // take as a normal end. With length 70,000 and reads of 40,000, the calls give 40,000,
            // then 30,000, then the exception.
            if (_given >= length) throw new IOException("No space left on device");
            int n = Math.Min(count, length - _given);
            Array.Clear(buffer, offset, n);
            _given += n;
            return n;
        }

        public override bool CanRead => true;
        /// <summary>
        /// Reporting no seeking keeps a stream copy from asking for Length or Position to size its
        /// buffer.
        /// </summary>
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => _given; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
