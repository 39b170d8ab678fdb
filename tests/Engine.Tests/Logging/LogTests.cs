/*
 * Checks what calls to Log deliver to the attached sinks: level, message text, context object and
 * order. The tests attach a CapturingLogSink, log through Log, then compare the sink's Entries, or
 * its Messages for one level; the console test instead hands entries straight to a ConsoleLogSink.
 * A capturing sink listens from its construction until it is disposed, unless created with attach:
 * false, so it must exist before the calls it should hear. The tests that replace the current
 * culture or the console writers restore them in a finally block, because later tests would
 * otherwise inherit them.
 */
using System.Globalization;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Logging;

// Log sinks are process-wide, so these tests run alone.
[CollectionDefinition(nameof(LogTests), DisableParallelization = true)]
public sealed class LogCollection;

/// <summary>
/// The name must equal the one in the collection definition above; that match is what applies
/// DisableParallelization to this class.
/// </summary>
[Collection(nameof(LogTests))]
public class LogTests
{
    [Fact]
    public void Information_and_warnings_reach_the_capturing_sink_in_order_with_their_levels()
    {
        var rt = new SceneRuntime();
        var component = new SceneObject("Model", rt).AddComponent<BoxCollider>();
        using var sink = new CapturingLogSink();

        Log.Info("### Change Material");
        Log.Warning("Camera or detectedPlane is null.");
        Log.Warning("Menu Manager not configured correctly: no Object Spawner set.", component);

        Assert.Equal(
            [new LogEntry(LogLevel.Information, "### Change Material", null),
             new LogEntry(LogLevel.Warning, "Camera or detectedPlane is null.", null),
             new LogEntry(LogLevel.Warning, "Menu Manager not configured correctly: no Object Spawner set.", component)],
            sink.Entries);
        // Messages filters by level and keeps the order of the calls, so the information entry
        // drops out and the two warnings stay in sequence.
        Assert.Equal(["Camera or detectedPlane is null.", "Menu Manager not configured correctly: no Object Spawner set."], sink.Messages(LogLevel.Warning));
        // "Model" is the name of the scene object, not of the collider, so the component's text
        // has to include its owner's name.
        Assert.Contains("Model", sink.Entries[2].Context!.ToString());
    }

    /// <summary>
    /// F4 rounds to four decimals: 1.23456 becomes 1.2346, and 0.00004 becomes 0.0000 rather than
    /// an exponent or an empty number.
    /// </summary>
    [Theory]
    [InlineData(",", 1.23456f, "Object moved for the first time: 1,2346 meters")]
    [InlineData(".", 1.23456f, "Object moved for the first time: 1.2346 meters")]
    [InlineData(",", 0.00004f, "Object moved for the first time: 0,0000 meters")]
    public void Composite_formats_use_the_current_culture(string decimalSeparator, float value, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only; its clone can be changed, and differs from it only in the
        // separator under test.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        using var sink = new CapturingLogSink();
        try
        {
            CultureInfo.CurrentCulture = culture;
            Log.Info("Object moved for the first time: {0:F4} meters", value);
            Log.Info("{0:F1} and {1}", 2.5, "x");
            // With format arguments the context comes first, here null, whereas a plain warning
            // takes it after the message.
            Log.Warning(null, "Scaled by {0:F2}", 0.5f);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        string sep = decimalSeparator;
        Assert.Equal([expected, $"2{sep}5 and x"], sink.Messages(LogLevel.Information));
        Assert.Equal([$"Scaled by 0{sep}50"], sink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_plain_message_is_written_as_given_and_a_disposed_sink_hears_nothing_more()
    {
        var sink = new CapturingLogSink();
        // Without arguments the text is not treated as a format, so a brace pair passes through
        // instead of failing for want of a value.
        Log.Info("braces {0} stay");
        // Disposed by hand, not with using, so that the next call happens after detaching; what
        // was captured before stays readable.
        sink.Dispose();
        Log.Info("after");
        Assert.Equal(["braces {0} stay"], sink.Messages(LogLevel.Information));

        var detached = new CapturingLogSink(attach: false);
        Log.Warning("unheard");
        Assert.Empty(detached.Entries);
    }

    [Fact]
    public void An_exception_from_a_call_out_is_an_error_naming_the_component_its_object_and_the_stack()
    {
        var rt = new SceneRuntime();
        var component = new SceneObject("Model", rt).AddComponent<BoxCollider>();
        using var sink = new CapturingLogSink();
        Exception thrown;
        try
        {
            // Really thrown, because an exception that is only constructed has no stack trace, and
            // the test looks for this method's name in the message.
            throw new InvalidOperationException("boom");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        Log.Exception(thrown, component);
        Log.Exception(thrown, null);

        var entries = sink.Entries;
        Assert.All(entries, e => Assert.Equal(LogLevel.Error, e.Level));
        Assert.StartsWith("InvalidOperationException in BoxCollider on 'Model': boom", entries[0].Message);
        Assert.Contains(nameof(An_exception_from_a_call_out_is_an_error_naming_the_component_its_object_and_the_stack), entries[0].Message);
        Assert.Same(component, entries[0].Context);
        // With no component to name, the message says "a handler" instead.
        Assert.StartsWith("InvalidOperationException in a handler: boom", entries[1].Message);
    }

    /// <summary>An engine object whose name and text throw, as an app's override might.</summary>
    private sealed class Unprintable() : EngineObject("unprintable")
    {
        /// <summary>
        /// Name throws as well as ToString, so a message about this object can fall back only on
        /// its type name.
        /// </summary>
        public override string Name => throw new InvalidOperationException("name failed");

        public override string ToString() => throw new InvalidOperationException("text failed");
    }

    /// <summary>An exception whose message throws.</summary>
    private sealed class MessageFailsException : Exception
    {
        /// <summary>
        /// Exception.ToString reads Message too, so printing the whole exception would fail in the
        /// same way.
        /// </summary>
        public override string Message => throw new InvalidOperationException("message failed");
    }

    /// <summary>
    /// Each case is a delegate, so its call runs inside the test once the sinks exist. When
    /// formatting fails, the entry keeps the raw format and adds the type of the failure: "{1}"
    /// with one argument asks for index 1 where only index 0 exists, which gives a FormatException.
    /// </summary>
    private static readonly Dictionary<string, (Action Call, LogLevel Level, string Start)> Unloggable = new()
    {
        ["an argument whose text throws"] = (() => Log.Info("moved {0:F4} meters", new Unprintable()), LogLevel.Information,
            "moved {0:F4} meters (not formatted: InvalidOperationException)"),
        ["one of several arguments whose text throws"] = (() => Log.Info("{0} and {1}", 1, new Unprintable()), LogLevel.Information,
            "{0} and {1} (not formatted: InvalidOperationException)"),
        ["a format missing its argument"] = (() => Log.Info("{1}", 1), LogLevel.Information, "{1} (not formatted: FormatException)"),
        ["a warning whose argument's text throws"] = (() => Log.Warning(new Unprintable(), "scaled {0}", new Unprintable()), LogLevel.Warning,
            "scaled {0} (not formatted: InvalidOperationException)"),
        ["an exception about an object whose text throws"] = (() => Log.Exception(new InvalidOperationException("boom"), new Unprintable()), LogLevel.Error,
            "InvalidOperationException in Unprintable: boom"),
        ["an exception whose message throws"] = (() => Log.Exception(new MessageFailsException(), null), LogLevel.Error,
            "MessageFailsException in a handler"),
    };

    /// <summary>
    /// The theory receives only the keys and looks the case up again, since strings make readable,
    /// serialisable test data and delegates do not.
    /// </summary>
    public static TheoryData<string> UnloggableNames => new(Unloggable.Keys);

    [Theory]
    [MemberData(nameof(UnloggableNames))]
    public void A_log_call_never_throws_and_a_failing_sink_does_not_stop_the_next(string what)
    {
        var (call, level, start) = Unloggable[what];
        using var failing = new ThrowingSink();
        using var sink = new CapturingLogSink();

        call();

        // Exactly one entry: the other sink's failure must neither keep the message from this sink
        // nor be logged as a second entry.
        var entry = Assert.Single(sink.Entries);
        Assert.Equal(level, entry.Level);
        Assert.StartsWith(start, entry.Message);
    }

    [Fact]
    public void The_console_sink_writes_information_to_output_and_warnings_with_their_context_to_error()
    {
        var rt = new SceneRuntime();
        var component = new SceneObject("Spawner", rt).AddComponent<BoxCollider>();
        var (outBefore, errBefore) = (Console.Out, Console.Error);
        var (output, error) = (new StringWriter(), new StringWriter());
        try
        {
            Console.SetOut(output);
            Console.SetError(error);
            // Created after the redirection, so its output lands in the string writers whether it
            // picks up the console's writers now or on each write.
            var console = new ConsoleLogSink();
            console.Write(new LogEntry(LogLevel.Information, "hello", null));
            console.Write(new LogEntry(LogLevel.Warning, "careful", component));
            console.Write(new LogEntry(LogLevel.Error, "refused", component));
            // The context's text throws here, so the type name is expected in the parentheses
            // after the message.
            console.Write(new LogEntry(LogLevel.Warning, "odd", new Unprintable()));
        }
        finally
        {
            Console.SetOut(outBefore);
            Console.SetError(errBefore);
        }
        Assert.Contains("hello", output.ToString());
        Assert.DoesNotContain("careful", output.ToString());
        Assert.Contains("careful", error.ToString());
        Assert.Contains("[error] refused", error.ToString());
        Assert.DoesNotContain("refused", output.ToString());
        Assert.Contains("Spawner", error.ToString());
        Assert.Contains("[warning] odd (Unprintable)", error.ToString());
    }
}
