/*
 * Runs the app with good and bad arguments and checks the exit code, the standard output and the
 * error text. Bad arguments must give code 2, unusable files or displays code 1, and help code 0.
 * Tests of arguments, and most of those for files, call Program.Run in this process with string
 * writers, while those for pipes, devices and displays go through AppProcess. Files are made in a
 * temporary folder that belongs to one test case.
 */
using FrescoAR.Desktop.Tests.Support;

namespace FrescoAR.Desktop.Tests;

/// <summary>What a user sees from the app's command line: the exit code and the one line of a refusal, or the help.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the Guid gives each its own folder, created in
    /// the constructor and deleted with its contents in Dispose.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "frescoar-cli-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Passes its own writers in place of the console's, so both texts can be read back. An
    /// exception that Program.Run lets through fails the test here.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    private static void AssertOneLine(string error, string start)
    {
        Assert.StartsWith(start, error);
        // The first line break must be the one at the very end: "abc" plus a one-character break
        // has length 4 and the break at 3. With no break IndexOf gives -1, which fails too.
        Assert.Equal(error.Length - Environment.NewLine.Length, error.IndexOf(Environment.NewLine, StringComparison.Ordinal));
        // The closing line break is itself a control character, so it is trimmed before looking
        // for others.
        Assert.False(error.TrimEnd().Any(char.IsControl), "control characters are echoed escaped");
    }

    /// <summary>
    /// Arguments are split at single blanks, and only the start of the message is compared. A side
    /// of 16384 passes and 16385 is refused; numbers too big for an integer type are reported as
    /// over the limit, not as malformed. An option followed by another option counts as having no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size needs a value.")]
    [InlineData("--size 540x", "--size expects WIDTHxHEIGHT in pixels")]
    [InlineData("--size 0x960", "--size expects WIDTHxHEIGHT in pixels")]
    [InlineData("--size 16384x16385", "--size allows at most 16384 pixels a side, got '16384x16385'.")]
    [InlineData("--size 100000x100000", "--size allows at most 16384 pixels a side")]
    [InlineData("--size 2147483647x2147483647", "--size allows at most 16384 pixels a side")]
    [InlineData("--size 99999999999999999999x1", "--size allows at most 16384 pixels a side")]
    [InlineData("--frames ten", "--frames expects a positive whole number, got 'ten'.")]
    [InlineData("--frames 0", "--frames expects a positive whole number")]
    [InlineData("--frames 2147483648", "--frames allows at most 2147483647 frames")]
    [InlineData("--frames", "--frames needs a value.")]
    [InlineData("--script --no-fps", "--script needs a value.")]
    [InlineData("--screenshot --frames 3", "--screenshot needs a value.")]
    [InlineData("--screenshot shot.jpg", "--screenshot expects a .png file, got 'shot.jpg'.")]
    [InlineData("--language fr", "--language expects it or en, got 'fr'.")]
    [InlineData("--language \u001b[2J", "--language expects it or en, got '\\u001b[2J'.")]
    [InlineData("--frames 5 --frames 6", "--frames is given more than once.")]
    [InlineData("--no-fps --frames 5 --no-fps", "--no-fps is given more than once.")]
    [InlineData("--bogus", "Unknown argument '--bogus'.")]
    [InlineData("shot.png", "Unknown argument 'shot.png'.")]
    [InlineData("--no-fps yes", "Unknown argument 'yes'.")]
    [InlineData("--frames 5 6", "Unknown argument '6'.")]
    [InlineData("--bell\u0007", "Unknown argument '--bell\\u0007'.")]
    [InlineData("--turn-and-pinch --grab", "--turn-and-pinch and --grab cannot be used together")]
    [InlineData("--grab --frames 3 --turn-and-pinch", "--turn-and-pinch and --grab cannot be used together")]
    public void A_bad_command_line_is_refused_with_one_line_and_exit_code_2(string args, string start) =>
        AssertRefused(args.Split(' '), start);

    /// <summary>
    /// Shared rule for a refused command line: code 2, nothing on standard output, and one line
    /// that ends with the pointer to --help, whatever stands between.
    /// </summary>
    private static void AssertRefused(string[] args, string start)
    {
        var (code, output, error) = Run(args);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        AssertOneLine(error, start);
        Assert.EndsWith("(--help lists the options)" + Environment.NewLine, error);
    }

    // 100 kB values; control characters are cut before they are escaped. A path is shown whole.
    public static TheoryData<string[], string> LongValues => new()
    {
        { ["--frames", new string('9', 100_000)], $"--frames allows at most 2147483647 frames, got '{new string('9', 60)}…'." },
        { ["--frames", new string('x', 100_000)], $"--frames expects a positive whole number, got '{new string('x', 60)}…'." },
        { ["--size", new string('1', 100_000) + "x1"], $"--size allows at most 16384 pixels a side, got '{new string('1', 60)}…'." },
        { ["--language", new string('\u001b', 100_000)], $"--language expects it or en, got '{string.Concat(Enumerable.Repeat("\\u001b", 60))}…'." },
        { ["--" + new string('q', 100_000)], $"Unknown argument '--{new string('q', 58)}…'." },
        { ["--screenshot", new string('p', 200) + ".jpg"], $"--screenshot expects a .png file, got '{new string('p', 200)}.jpg'." },
    };

    /// <summary>
    /// A value keeps its first 60 characters and then an ellipsis. Cutting comes before escaping,
    /// so 60 escape characters print as 360. For an unknown argument the two dashes count, which
    /// leaves 58 of the q's.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongValues))]
    public void A_long_bad_value_is_echoed_cut_short(string[] args, string start) => AssertRefused(args, start);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames 5 -h")]
    public void Help_lists_every_option_on_a_line_of_its_own_and_exits_0(string args)
    {
        // Help is a result, not an error: it goes to standard output with code 0, also when it
        // follows another valid option.
        var (code, output, error) = Run(args.Split(' '));
        Assert.Equal(0, code);
        Assert.Equal("", error);
        Assert.Contains("Usage:", output);
        var lines = output.Split('\n').Select(l => l.Trim()).ToArray();
        // The blank added after each option requires its description to follow on the same line,
        // and Assert.Single refuses an option listed twice.
        foreach (var option in new[] { "--size <WxH>", "--frames <N>", "--screenshot <PATH.png>", "--script <FILE>", "--no-fps", "--turn-and-pinch", "--grab", "--language <it|en>", "-?, -h, --help" })
            Assert.Single(lines, l => l.StartsWith(option + " ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The data is static while the folder is made per instance, so {dir} is filled in by the test.
    /// /dev/zero has neither an end nor a line break, so only the limit of 1000 characters stops
    /// the reading. In the two cases with shoot.txt and stemless.txt the bad path stands inside the
    /// script, so scripts must be checked for their screenshots before the run.
    /// </summary>
    public static TheoryData<string[], string> FileFaults => new()
    {
        { ["--script", "{dir}"], "Cannot read the script '{dir}': it is a folder, not a file." },
        { ["--script", "{dir}/none.txt"], "The script file '{dir}/none.txt' is not found." },
        { ["--script", "{dir}/bad.txt"], "bad.txt line 2: unknown step 'jump'" },
        { ["--script", "/dev/zero"], "zero line 1: a line must not exceed 1000 characters." },
        { ["--screenshot", "/sys/frescoar/shot.png"], "Cannot write the screenshot '/sys/frescoar/shot.png': permission denied." },
        { ["--screenshot", "{dir}/bad.txt/shot.png"], "Cannot write the screenshot '{dir}/bad.txt/shot.png': '{dir}/bad.txt' is a file, not a folder." },
        { ["--screenshot", "{dir}/folder.png"], "Cannot write the screenshot '{dir}/folder.png': it is a folder." },
        { ["--script", "{dir}/shoot.txt"], "Cannot write the screenshot '/sys/shot.png': permission denied." },
        { ["--screenshot", ".png"], "Cannot write the screenshot '.png': its name is only an extension." },
        { ["--screenshot", "{dir}/.PNG"], "Cannot write the screenshot '{dir}/.PNG': its name is only an extension." },
        { ["--script", "{dir}/stemless.txt"], "Cannot write the screenshot '{dir}/.png': its name is only an extension." },
    };

    // Each fails before the window opens; were it let through, the run would stop after a frame.
    [Theory]
    [MemberData(nameof(FileFaults))]
    public void A_file_that_cannot_be_used_is_named_with_its_cause_in_one_line_before_the_window_opens(string[] args, string message)
    {
        // The first line of each script is valid, so the fault is found only if the whole script
        // is read before it is played.
        File.WriteAllText(Path.Combine(_dir, "bad.txt"), "wait 1\njump\n");
        File.WriteAllText(Path.Combine(_dir, "shoot.txt"), "wait 1\nscreenshot /sys/shot.png\nquit\n");
        File.WriteAllText(Path.Combine(_dir, "stemless.txt"), $"wait 1\nscreenshot {_dir}/.png\nquit\n");
        // A folder whose name ends in .png passes the test of the extension and must be refused
        // for what it is.
        Directory.CreateDirectory(Path.Combine(_dir, "folder.png"));
        var (code, _, error) = Run([.. args.Select(a => a.Replace("{dir}", _dir)), "--frames", "1"]);
        // Code 1 sets a file that can't be used apart from a malformed command line, which gives
        // 2.
        Assert.Equal(1, code);
        AssertOneLine(error, message.Replace("{dir}", _dir));
        // The word before each frame of a .NET stack trace; its absence shows that the cause is
        // told without one.
        Assert.DoesNotContain(" at ", error);
    }

    // A pipe held the run before its first frame, waiting for a reader; a device took the picture's bytes.
    [Theory]
    [InlineData("--screenshot {dir}/pipe.png", "{dir}/pipe.png")]
    [InlineData("--screenshot {dir}/full.png", "{dir}/full.png")]
    [InlineData("--script {dir}/pipe.txt", "{dir}/pipe.png")]
    public void A_screenshot_path_that_is_not_a_regular_file_is_refused_before_the_window_opens(string args, string shot)
    {
        // Waits for mkfifo to end, so the pipe exists before the app looks at the path.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", Path.Combine(_dir, "pipe.png"))) mkfifo.WaitForExit();
        // The link has a .png name but leads to a device, so the refusal must look at the target
        // and not just at the name.
        File.CreateSymbolicLink(Path.Combine(_dir, "full.png"), "/dev/full");
        File.WriteAllText(Path.Combine(_dir, "pipe.txt"), $"screenshot {_dir}/pipe.png\nquit\n");
        var (code, _, error) = AppProcess.Run([.. args.Replace("{dir}", _dir).Split(' '), "--frames", "1"]);
        Assert.Equal(1, code);
        // For the script case the path named is the one the script gives to its screenshot step,
        // not that of the script file.
        AssertOneLine(error, $"Cannot write the screenshot '{shot.Replace("{dir}", _dir)}': it is not a regular file.");
    }

    // Display numbers from 97 up with no server's socket.
    private static string FreeDisplay() => ":" + Enumerable.Range(97, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));

    [Theory]
    [InlineData("free", null, "FrescoAR could not open the display ':")]
    [InlineData("garbage!", null, "FrescoAR could not open the display 'garbage!' named by DISPLAY")]
    [InlineData(null, "wayland-0", "FrescoAR could not open a display: its window needs an X display")]
    public void A_display_that_cannot_be_opened_is_said_in_one_line_with_exit_code_1(string? display, string? wayland, string start)
    {
        // The word stands for a number looked up at run time. FreeDisplay tries 97 to 196 and
        // throws if all of them have a socket.
        if (display == "free") display = FreeDisplay();
        // Both variables are given in each case, null included, so the result does not depend on
        // the session the tests run in.
        var (code, output, error) = AppProcess.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });
        Assert.Equal(1, code);
        Assert.Equal("", output);
        AssertOneLine(error, start);
        // The hint to run under a virtual display must be part of that same single line.
        Assert.Contains("xvfb-run -a", error);
    }

    [Fact]
    public void Without_a_display_the_app_says_it_needs_one_and_exits_before_opening_a_window()
    {
        var (code, output, error) = AppProcess.Run(["--frames", "1"], "DISPLAY", "WAYLAND_DISPLAY");
        Assert.Equal(1, code);
        Assert.Equal("", output);
        // Compares the whole text, so nothing may be printed before or after the message, not even
        // by the window library.
        Assert.Equal(WindowDisplay.Missing + Environment.NewLine, error);
        Assert.Contains("xvfb-run", WindowDisplay.Missing);
    }
}
