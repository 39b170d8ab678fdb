/*
 * Turns the argument list into a HostOptions, a request for help or a one-line refusal. Parse lets
 * the library split the arguments, answers help first, and hands the rest to Read, which checks
 * the result and builds the options step by step. Refusals travel inside as ArgumentException and
 * leave Parse as the text of an Outcome. The parser, the help text, the repeat check and the
 * missing-value check all work from the one option list held by Root, so an option has to be
 * registered there before Read can use it.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using FrescoAR.Engine.Platform;

namespace FrescoAR.Desktop;

/// <summary>
/// The app's command line: its options, their help and their checks. A bad command line is reported as one line
/// naming what is wrong; the library's own messages are used only where no check of ours says more.
/// </summary>
public static class HostCommandLine
{
    /// <summary>The largest window side asked for: what the window library and a GPU's framebuffer can open.</summary>
    public const int MaxSide = 16384;

    /// <summary>Exit code of a run refused for its command line.</summary>
    public const int UsageExitCode = 2;

    /// <summary>
    /// The value options are declared as text, so converting them and wording the refusal stay in
    /// Read.
    /// </summary>
    private static readonly Option<string> Size = Valued("--size", "WxH", $"window size in pixels, each side 1 to {MaxSide} (default {HostOptions.DefaultWidth}x{HostOptions.DefaultHeight})");
    private static readonly Option<string> Frames = Valued("--frames", "N", "quit after N frames");
    private static readonly Option<string> Screenshot = Valued("--screenshot", "PATH.png", "save the last frame as a PNG");
    private static readonly Option<string> Script = Valued("--script", "FILE", "replay the input script FILE");
    private static readonly Option<bool> NoFps = Flag("--no-fps", "hide the frame counter");
    private static readonly Option<bool> TurnAndPinch = Flag("--turn-and-pinch", "one finger turns the picture and a pinch resizes it");
    private static readonly Option<bool> Grab = Flag("--grab", "grab and move the picture through the AR interaction framework");
    private static readonly Option<string> Language = Valued("--language", "it|en", "the phone's language (default: the machine's)");

    /// <summary>
    /// Static fields are initialised from top to bottom, and BuildCommand reads the option fields
    /// above; placed before them, this would register nulls.
    /// </summary>
    private static readonly Command Root = BuildCommand();

    // No response files: a script or screenshot path may start with '@'.
    private static readonly ParserConfiguration Configuration = new() { ResponseFileTokenReplacer = null };

    /// <summary>What a command line asks for: the options to run with, the help, or the one-line reason it is refused.</summary>
    public readonly record struct Outcome(HostOptions? Options, bool Help, string? Error);

    /// <summary>
    /// Exactly one of the three parts of the returned Outcome is set.
    /// </summary>
    public static Outcome Parse(IReadOnlyList<string> args)
    {
        var result = Root.Parse(args, Configuration);
        // Decided before Read, so when help is the chosen action none of Read's checks on the
        // other arguments run.
        if (result.Action is HelpAction) return new Outcome(null, true, null);
        try
        {
            return new Outcome(Read(result), false, null);
        }
        catch (ArgumentException e)
        {
            // The refusals are built from a message alone; with a parameter name as well, Message
            // would carry extra text after the line.
            return new Outcome(null, false, e.Message);
        }
    }

    /// <summary>Writes the usage with a line for each option.</summary>
    public static void WriteHelp(TextWriter output)
    {
        // Parsing a literal --help gives a result whose action prints the usage, so the text
        // follows the registered options.
        var result = Root.Parse(["--help"], Configuration);
        result.Invoke(new InvocationConfiguration { Output = output, Error = output });
    }

    /// <summary>
    /// The order matters: repeated options and missing values first, then unknown arguments, then
    /// whatever the library still reports, and only then the values. An option not given leaves the
    /// HostOptions default in place.
    /// </summary>
    private static HostOptions Read(ParseResult result)
    {
        foreach (var option in Root.Options)
        {
            var given = result.GetResult(option);
            if (given is null || given.Implicit) continue;
            if (given.IdentifierTokenCount > 1) throw new ArgumentException($"{option.Name} is given more than once.");
            // An option name in a value's place means the value was left out.
            if (option.Arity.MinimumNumberOfValues > 0 && (given.Tokens.Count == 0 || IsOptionName(given.Tokens[0].Value)))
                throw new ArgumentException($"{option.Name} needs a value.");
        }
        if (result.UnmatchedTokens.Count > 0) throw new ArgumentException($"Unknown argument '{TerminalText.Token(result.UnmatchedTokens[0])}'.");
        if (result.Errors.Count > 0) throw new ArgumentException(TerminalText.Escape(result.Errors[0].Message));

        var o = new HostOptions();
        if (result.GetValue(Size) is string size)
        {
            // Anything but two parts counts as no number: 540 gives one part and 540x960x1 three,
            // and both get the WIDTHxHEIGHT message.
            var parts = size.Split('x', 'X');
            int w = 0, h = 0;
            var width = parts.Length == 2 ? WholeNumber.Parse(parts[0], MaxSide, out w) : WholeNumber.Reading.NotANumber;
            var height = parts.Length == 2 ? WholeNumber.Parse(parts[1], MaxSide, out h) : WholeNumber.Reading.NotANumber;
            bool numbers = width != WholeNumber.Reading.NotANumber && height != WholeNumber.Reading.NotANumber;
            // The limit is named only when both sides are numbers; a large side next to a word
            // falls through to the format message, as does a side of 0.
            if (numbers && (width == WholeNumber.Reading.TooLarge || height == WholeNumber.Reading.TooLarge))
                throw new ArgumentException($"--size allows at most {MaxSide} pixels a side, got '{TerminalText.Token(size)}'.");
            if (!numbers || w == 0 || h == 0)
                throw new ArgumentException($"--size expects WIDTHxHEIGHT in pixels (for example 540x960), got '{TerminalText.Token(size)}'.");
            o = o with { Width = w, Height = h };
        }
        if (result.GetValue(Frames) is string frames)
        {
            var reading = WholeNumber.Parse(frames, int.MaxValue, out int n);
            if (reading == WholeNumber.Reading.TooLarge) throw new ArgumentException($"--frames allows at most {int.MaxValue} frames, got '{TerminalText.Token(frames)}'.");
            // Zero is refused; a run without a frame limit is expressed by leaving the option out,
            // which keeps Frames null.
            if (reading == WholeNumber.Reading.NotANumber || n == 0) throw new ArgumentException($"--frames expects a positive whole number, got '{TerminalText.Token(frames)}'.");
            o = o with { Frames = n };
        }
        if (result.GetValue(Screenshot) is string shot)
        {
            // Only the ending is tested, in either case, so a bare .png passes here;
            // FileCheck.Writable refuses such a name.
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) throw new ArgumentException($"--screenshot expects a .png file, got '{TerminalText.Escape(shot)}'.");
            o = o with { ScreenshotPath = shot };
        }
        if (result.GetValue(Script) is string script) o = o with { ScriptPath = script };
        if (result.GetValue(NoFps)) o = o with { ShowFps = false };
        if (result.GetValue(TurnAndPinch)) o = o with { AlternativeGestures = true };
        if (result.GetValue(Grab)) o = o with { GrabPath = true };
        // Tested once both flags are merged, so their order on the command line makes no
        // difference.
        if (o.AlternativeGestures && o.GrabPath)
            throw new ArgumentException("--turn-and-pinch and --grab cannot be used together: the grab moves the picture while the panels ask for one-finger turns.");
        if (result.GetValue(Language) is string language)
        {
            var chosen = language.ToLowerInvariant() switch
            {
                "it" => SystemLanguage.Italian,
                "en" => SystemLanguage.English,
                _ => throw new ArgumentException($"--language expects it or en, got '{TerminalText.Token(language)}'."),
            };
            o = o with { Language = chosen };
        }
        return o;
    }

    private static Command BuildCommand()
    {
        // A plain Command, unlike RootCommand, brings no help option of its own, so it is added by
        // hand.
        var command = new Command("FrescoAR", "Stands a fresco as a picture in a virtual room; the window is the phone's screen and the mouse is the finger.");
        command.Options.Add(new HelpOption());
        foreach (var option in new Option[] { Size, Frames, Screenshot, Script, NoFps, TurnAndPinch, Grab, Language }) command.Options.Add(option);
        return command;
    }

    /// <summary>
    /// Matches the exact spelling, aliases and the help option included.
    /// </summary>
    private static bool IsOptionName(string token)
    {
        foreach (var option in Root.Options)
        {
            if (option.Name == token) return true;
            foreach (var alias in option.Aliases)
                if (alias == token) return true;
        }
        return false;
    }

    private static Option<string> Valued(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Arity = ArgumentArity.ExactlyOne };

    /// <summary>
    /// Takes no value, so in "--grab false" the second word is left over and refused as an unknown
    /// argument.
    /// </summary>
    private static Option<bool> Flag(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };
}
