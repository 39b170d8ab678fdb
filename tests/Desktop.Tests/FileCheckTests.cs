namespace FrescoAR.Desktop.Tests;

public sealed class FileCheckTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "frescoar-files-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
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
    public void A_file_that_cannot_be_read_is_named_with_the_cause()
    {
        // Reading this file fails for every user, root too.
        var e = Assert.Throws<IOException>(() => FileCheck.ReadText("script", "/proc/self/mem"));
        Assert.StartsWith("Cannot read the script '/proc/self/mem': ", e.Message);
    }
}
