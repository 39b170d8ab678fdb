/*
 * Holds InputScript.Parse to its limits on numbers, line length and line count, with values at
 * each limit accepted and values just past it refused. The refusals must also echo bad text cut
 * short and with control characters written out as escapes. The last two tests play the longest
 * accepted steps through ScriptPlayer, calling Advance once per frame, to show that such lengths
 * also work when run.
 */
using FrescoAR.Desktop.Scripting;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Tests;

/// <summary>The ranges a script's numbers and lines are held to, and the text its refusals echo.</summary>
public class ScriptValueTests
{
    /// <summary>
    /// The bounds are inclusive: 1000000 either way for positions, 10000 for camera values,
    /// 10000000 for frame counts. The three waits in a row show that the frame limit holds for each
    /// step, not for the script's total.
    /// </summary>
    [Theory]
    [InlineData("down 0 1000000 -1000000")]
    [InlineData("mouse down -1000000 1000000\nmouse move 1000000 -1000000 10000000")]
    [InlineData("camera pos 10000 -10000 0\ncamera euler -10000 0 10000\ncamera move 0 10000 0\ncamera turn 0 -10000 0")]
    [InlineData("wait 10000000")]
    [InlineData("wait 10000000\nwait 10000000\nwait 10000000")]
    public void Values_at_their_bounds_are_taken(string text) => Assert.NotEmpty(InputScript.Parse(text, "s").Steps);

    [Theory]
    [InlineData("down 0 1000001 0", "s line 1: position must be within -1000000 to 1000000, got '1000001'.")]
    [InlineData("down 0 0 -1000000.5", "s line 1: position must be within -1000000 to 1000000, got '-1000000.5'.")]
    [InlineData("mouse down 1.8e38 1.8e38", "s line 1: position must be within -1000000 to 1000000, got '1.8e38'.")]
    [InlineData("mouse move 0 1e39", "s line 1: position must be within -1000000 to 1000000, got '1e39'.")]
    [InlineData("down 0 -Infinity 0", "s line 1: position must be within -1000000 to 1000000, got '-Infinity'.")]
    [InlineData("camera pos 0 10001 0", "s line 1: camera value must be within -10000 to 10000, got '10001'.")]
    [InlineData("camera euler 0 0 -10000.5", "s line 1: camera value must be within -10000 to 10000, got '-10000.5'.")]
    [InlineData("camera move 1e30 0 0", "s line 1: camera value must be within -10000 to 10000, got '1e30'.")]
    [InlineData("camera turn 0 3.4e38 0", "s line 1: camera value must be within -10000 to 10000, got '3.4e38'.")]
    [InlineData("wait 10000001", "s line 1: frame count must be at most 10000000, got '10000001'.")]
    [InlineData("wait 1\nwait 2147483647", "s line 2: frame count must be at most 10000000, got '2147483647'.")]
    [InlineData("wait 99999999999999999999999", "s line 1: frame count must be at most 10000000, got '99999999999999999999999'.")]
    [InlineData("down 0 0 0\nmove 0 5 5 2147483647", "s line 2: frame count must be at most 10000000, got '2147483647'.")]
    [InlineData("mouse move 5 5 10000001", "s line 1: frame count must be at most 10000000, got '10000001'.")]
    [InlineData("wait -1", "s line 1: frame count must be a whole number of at least 1, got '-1'.")]
    [InlineData("jump\u001b[2J", "s line 1: unknown step 'jump\\u001b[2J' (expected wait, down, move, up, mouse, key, camera, screenshot or quit).")]
    [InlineData("down 0 1\u0001 2", "s line 1: '1\\u0001' is not a number.")]
    [InlineData("key down W\u0007", "s line 1: unknown key 'W\\u0007'.")]
    [InlineData("camera \u009b2J 1 2 3", "s line 1: 'camera' expects pos, euler, move or turn, got '\\u009b2J'.")]
    [InlineData("quit \u001b]0;x\u0007", "s line 1: expected 'quit', got 'quit \\u001b]0;x\\u0007'.")]
    [InlineData("wait 1\u001b", "s line 1: frame count must be a whole number of at least 1, got '1\\u001b'.")]
    public void Values_past_their_bounds_and_control_characters_are_refused_on_their_line(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text, "s"));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Adds no line end after the last line, so the text has exactly count lines.
    /// </summary>
    private static string Lines(int count, string line) => string.Join('\n', Enumerable.Repeat(line, count));

    public static TheoryData<string, int> LongestAndMost => new()
    {
        { "wait 1 #" + new string('x', InputScript.MaxLineLength - 8), 1 },
        { "# comment\n" + new string(' ', InputScript.MaxLineLength) + "\nwait 1", 1 },
        { Lines(InputScript.MaxLines, "wait 1"), InputScript.MaxLines },
        { Lines(InputScript.MaxLines, "wait 1") + "\n", InputScript.MaxLines },
    };

    [Theory]
    [MemberData(nameof(LongestAndMost))]
    public void The_longest_lines_and_the_most_lines_are_read_to_the_end(string text, int steps) =>
        Assert.Equal(steps, InputScript.Parse(text, "s").Steps.Count);

    /// <summary>
    /// Here 8 + 993 characters make 1001, one too many. Comment lines and blank lines count towards
    /// the line limit like steps do. The messages spell out 1000 and 100000, so changing either
    /// constant means changing them as well.
    /// </summary>
    public static TheoryData<string, string> TooLongAndTooMany => new()
    {
        { "wait 1 #" + new string('x', InputScript.MaxLineLength - 7), "s line 1: a line must not exceed 1000 characters." },
        { "wait 1\n# " + new string('\0', 1_000_000), "s line 2: a line must not exceed 1000 characters." },
        { Lines(InputScript.MaxLines, "wait 1") + "\n#", "s line 100001: a script must not exceed 100000 lines." },
        { new string('\n', InputScript.MaxLines + 1), "s line 100001: a script must not exceed 100000 lines." },
    };

    [Theory]
    [MemberData(nameof(TooLongAndTooMany))]
    public void A_line_too_long_or_one_too_many_is_refused_with_its_number(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text, "s"));
        Assert.Equal(message, e.Message);
    }

    // Cut before escaping: each control character kept shows as six characters.
    public static TheoryData<string, string> LongTokens => new()
    {
        { "down 0 0 " + new string('1', 900) + "x", $"s line 1: '{new string('1', 60)}…' is not a number." },
        { "wait " + new string('9', 900), $"s line 1: frame count must be at most 10000000, got '{new string('9', 60)}…'." },
        { "key down " + new string('W', 900), $"s line 1: unknown key '{new string('W', 60)}…'." },
        { "quit " + new string('x', 900), $"s line 1: expected 'quit', got 'quit {new string('x', 55)}…'." },
        { "jump" + new string('\a', 70), $"s line 1: unknown step 'jump{string.Concat(Enumerable.Repeat("\\u0007", 56))}…' (expected wait, down, move, up, mouse, key, camera, screenshot or quit)." },
    };

    /// <summary>
    /// The echo keeps 60 characters and then an ellipsis. For quit it is the whole line that is
    /// echoed, so "quit " takes 5 and leaves 55; "jump" takes 4 and leaves 56 control characters,
    /// which escaping then widens to 336. Escaping first would keep far fewer of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongTokens))]
    public void A_long_bad_token_is_echoed_cut_short(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(text, "s"));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void The_script_name_is_echoed_escaped_too()
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse("jump", "a\u001b.txt"));
        Assert.Equal("a\\u001b.txt line 1: unknown step 'jump' (expected wait, down, move, up, mouse, key, camera, screenshot or quit).", e.Message);
    }

    // The longest waits and moves run their whole length and the steps after them still come.
    [Theory]
    [InlineData("wait 1\nwait 10000000\nkey down W", 10_000_001)]
    [InlineData("mouse down 0 0\nwait 1\nmouse move 1000000 0 10000000\nkey down W", 10_000_001)]
    public void The_longest_waits_and_moves_hold_the_next_step_back_to_their_last_frame(string text, int framesBefore)
    {
        // In both rows the one-frame wait takes the first Advance and the long step the next
        // 10000000, which makes 10000001 frames before the key may go down.
        var player = new ScriptPlayer(InputScript.Parse(text));
        var shots = new List<string>();
        for (int f = 0; f < framesBefore; f++) player.Advance(null, shots);
        Assert.False(player.State.IsDown(Key.W));
        Assert.False(player.Finished);
        // The key step is the last one, so the Advance that plays it also finishes the script.
        player.Advance(null, shots);
        Assert.True(player.State.IsDown(Key.W));
        Assert.True(player.Finished);
    }

    [Fact]
    public void A_smooth_move_over_the_most_frames_is_halfway_at_its_middle()
    {
        var player = new ScriptPlayer(InputScript.Parse("mouse down 0 0\nmouse move 1000000 0 10000000"));
        var shots = new List<string>();
        // The move starts on the first frame, with the button going down.
        for (int f = 0; f < 5_000_000; f++) player.Advance(null, shots);
        // After 5000000 of 10000000 frames the pointer is at half of 1000000. The match is exact:
        // adding a float step of 0.1 each frame would gather rounding errors, so the position has
        // to come from the share of frames gone by.
        Assert.Equal(500_000f, player.State.MousePosition.X);
    }
}
