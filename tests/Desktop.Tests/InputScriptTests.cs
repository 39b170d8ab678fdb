/*
 * Covers the script language from text to steps: InputScript.Parse yields ScriptStep values in
 * order, each with the line it came from, or throws a FormatException naming the script and line.
 * InputScript.Load does the same from a file and adds the failures of reading one. The expected
 * messages are compared word for word, so a change of wording in the parser has to be made here
 * too.
 */
using System.Numerics;
using FrescoAR.Desktop.Scripting;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Tests;

public class InputScriptTests
{
    [Fact]
    public void Reads_every_kind_of_step_skipping_comments_and_blank_lines()
    {
        var script = InputScript.Parse("""
            # set up
            camera pos 0 1.5 -1.5
            camera euler 35 0 0

            down 0 270 400   # first finger
            move 0 300.5 400 10
            key down w
            wait 30
            up 0
            mouse down 10 20
            mouse move 30 40
            mouse up
            key up W
            camera move 0 0 0.5
            camera turn 0 -15 0
            screenshot out/shot 1.png
            quit
            """);
        // The steps must match in order as well as in value. A field left out here, such as Frames
        // for "mouse move 30 40", must hold the default of ScriptStep.
        Assert.Equal(
            new[]
            {
                new ScriptStep(ScriptStepKind.CameraPosition, 2, new Vector3(0f, 1.5f, -1.5f)),
                new ScriptStep(ScriptStepKind.CameraEuler, 3, new Vector3(35f, 0f, 0f)),
                new ScriptStep(ScriptStepKind.TouchDown, 5, new Vector3(270f, 400f, 0f), 0),
                new ScriptStep(ScriptStepKind.TouchMove, 6, new Vector3(300.5f, 400f, 0f), 0, 10),
                new ScriptStep(ScriptStepKind.KeyDown, 7, Key: Key.W),
                new ScriptStep(ScriptStepKind.Wait, 8, Frames: 30),
                new ScriptStep(ScriptStepKind.TouchUp, 9, Slot: 0),
                new ScriptStep(ScriptStepKind.MouseDown, 10, new Vector3(10f, 20f, 0f)),
                new ScriptStep(ScriptStepKind.MouseMove, 11, new Vector3(30f, 40f, 0f)),
                new ScriptStep(ScriptStepKind.MouseUp, 12),
                new ScriptStep(ScriptStepKind.KeyUp, 13, Key: Key.W),
                new ScriptStep(ScriptStepKind.CameraMove, 14, new Vector3(0f, 0f, 0.5f)),
                new ScriptStep(ScriptStepKind.CameraTurn, 15, new Vector3(0f, -15f, 0f)),
                new ScriptStep(ScriptStepKind.Screenshot, 16, Path: "out/shot 1.png"),
                new ScriptStep(ScriptStepKind.Quit, 17),
            },
            script.Steps);
    }

    /// <summary>
    /// Some rows need earlier lines: the parser remembers which slots, keys and button are down, so
    /// a second "down 0" or an "up 1" without its "down" fails while reading, before anything is
    /// played. "NaN", "3" and "W,A" are refused although .NET's own float and enum parsing accept
    /// such forms, so handing tokens straight to those would break these rows.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "s line 1: unknown step 'jump' (expected wait, down, move, up, mouse, key, camera, screenshot or quit).")]
    [InlineData("wait", "s line 1: expected 'wait FRAMES', got 'wait'.")]
    [InlineData("wait 0", "s line 1: frame count must be a whole number of at least 1, got '0'.")]
    [InlineData("wait 1.5", "s line 1: frame count must be a whole number of at least 1, got '1.5'.")]
    [InlineData("down 10 1 2", "s line 1: touch slot must be 0 to 9, got '10'.")]
    [InlineData("down 0 1 x", "s line 1: 'x' is not a number.")]
    [InlineData("down 0 1 NaN", "s line 1: 'NaN' is not a number.")]
    [InlineData("down 0 1 2\ndown 0 3 4", "s line 2: touch slot 0 is already down.")]
    [InlineData("# lift what is not down\n\nup 1", "s line 3: touch slot 1 is not down.")]
    [InlineData("move 2 1 1", "s line 1: touch slot 2 is not down.")]
    [InlineData("down 0 1 2\nmove 0 1 1 0", "s line 2: frame count must be a whole number of at least 1, got '0'.")]
    [InlineData("mouse up", "s line 1: the mouse button is not down.")]
    [InlineData("mouse click 1 2", "s line 1: 'mouse' expects down, move or up: mouse down X Y, mouse move X Y [FRAMES], mouse up.")]
    [InlineData("key down Hyper", "s line 1: unknown key 'Hyper'.")]
    [InlineData("key down 3", "s line 1: unknown key '3'.")]
    [InlineData("key down W,A", "s line 1: unknown key 'W,A'.")]
    [InlineData("key up W", "s line 1: key W is not down.")]
    [InlineData("camera spin 1 2 3", "s line 1: 'camera' expects pos, euler, move or turn, got 'spin'.")]
    [InlineData("camera pos 1 2", "s line 1: expected 'camera pos|euler|move|turn X Y Z', got 'camera pos 1 2'.")]
    [InlineData("screenshot", "s line 1: 'screenshot' expects a .png file path, got ''.")]
    [InlineData("quit now", "s line 1: expected 'quit', got 'quit now'.")]
    public void Rejects_a_bad_line_naming_the_script_and_line(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text, "s"));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void Loading_a_missing_file_names_it()
    {
        // Throws wants exactly this type. The folder is missing too, and for that .NET's file
        // calls throw DirectoryNotFoundException, which is not a FileNotFoundException, so Load
        // has to settle on this one itself.
        var e = Assert.Throws<FileNotFoundException>(() => InputScript.Load("no/such/script.txt"));
        Assert.Contains("no/such/script.txt", e.Message);
    }

    [Fact]
    public void Loading_reads_a_file_with_a_byte_order_mark_and_crlf_line_ends_to_its_last_line()
    {
        string path = Path.Combine(Path.GetTempPath(), "frescoar-script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, "wait 2\r\n# a comment\r\nquit", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        try
        {
            var script = InputScript.Load(path);
            Assert.Equal([new ScriptStep(ScriptStepKind.Wait, 1, Frames: 2), new ScriptStep(ScriptStepKind.Quit, 3)], script.Steps);
        }
        finally
        {
            // Runs when an assertion fails too, so no file is left in the temp folder.
            File.Delete(path);
        }
    }

    // Neither is read whole: /dev/zero is one endless line, and reading this file fails for every user, root too.
    [Theory]
    [InlineData("/dev/zero", "zero line 1: a line must not exceed 1000 characters.")]
    [InlineData("/proc/self/mem", "Cannot read the script '/proc/self/mem': ")]
    public void Loading_an_endless_or_unreadable_file_is_refused_in_one_line(string path, string start)
    {
        // ThrowsAny, because the two rows may end in different exception types; the next line
        // narrows them to two. The expected start of the first row shows that Load names a script
        // by its file name, "zero", not its path.
        var e = Assert.ThrowsAny<Exception>(() => InputScript.Load(path));
        Assert.True(e is FormatException or IOException, e.ToString());
        Assert.StartsWith(start, e.Message);
        // The text after the expected start is left open, but it must not break the line.
        Assert.DoesNotContain('\n', e.Message);
    }
}
