/*
 * Checks that loading a faulty input definition fails with an InputDefinitionException that says
 * what is wrong and where, without repeating huge input in full. Two tables pair a JSON text with
 * a fragment of the expected message, and one theory runs over each. The helpers Map and Action
 * wrap a small faulty piece in an otherwise complete definition. The last tests cover very long
 * lists and input that looks odd but must load.
 */
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Tests.Input;

public class DefinitionErrorTests
{
    /// <summary>
    /// Takes the insides of the two JSON arrays, so an empty string gives an empty array. The fixed
    /// name 'M' and the single map are why messages speak of action map 'M' or action map #1.
    /// </summary>
    private static string Map(string actions, string bindings) =>
        $$"""{ "name": "T", "maps": [ { "name": "M", "actions": [ {{actions}} ], "bindings": [ {{bindings}} ] } ] }""";

    /// <summary>
    /// A well-formed action for rows whose fault lies in a binding. Used twice in one map, it makes
    /// the duplicate name.
    /// </summary>
    private const string Tap = """{ "name": "Tap", "type": "PassThrough" }""";

    /// <summary>
    /// Pairs of definition and message fragment. Positions in messages count from 1, and map names
    /// that differ only in case collide, as "M" and "m" do. Numbers must be finite as floats: 1e39
    /// is well written but beyond the float range of about 3.4e38. The dead zone check uses the
    /// default for a bound left out, so min=0.95 alone fails because the default max does not lie
    /// above it. A lone surrogate is reported as such in a name, but in an id simply as not a GUID.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{ \"name\": \"T\", \"maps\": [ ", "not valid JSON" },
        { "this is not JSON", "not valid JSON" },
        { "[]", "is not a JSON object" },
        { "{ \"maps\": {} }", "\"maps\" is not a JSON array" },
        { "{ \"maps\": [ { \"actions\": [] } ] }", "Action map #1 has no name" },
        { "{ \"maps\": [ { \"name\": \"M\" }, { \"name\": \"m\" } ] }", "two action maps named 'm'" },
        { Map("""{ "type": "Button" }""", ""), "Action #1 of action map 'M' has no name" },
        { Map(Tap + ", " + Tap, ""), "two actions named 'Tap'" },
        { Map("""{ "name": "Tap", "type": "Trigger" }""", ""), "Unknown action type 'Trigger'" },
        { Map("""{ "name": "Tap", "expectedControlType": "Stick" }""", ""), "Unknown expected control type 'Stick'" },
        { Map(Tap, """{ "path": "<Mouse>/press", "action": "Jump" }"""), "names the action 'Jump', which the map does not have" },
        { Map(Tap, """{ "path": "<Mouse>/press" }"""), "binding #1 of action map 'M' names no action" },
        { Map("""{ "name": "Tap", "interactions": "Hold" }""", ""), "Unknown interaction 'Hold' on action 'Tap' of action map 'M'" },
        { Map("""{ "name": "Tap", "interactions": "Press(behaviour=2)" }""", ""), "Unknown parameter 'behaviour' of interaction 'Press'" },
        { Map("""{ "name": "Tap", "interactions": "Press(behavior=3)" }""", ""), "'behavior=3' of interaction 'Press' on action 'Tap' of action map 'M' lies outside 0 to 2" },
        { Map("""{ "name": "Tap", "interactions": "Press(behavior=" }""", ""), "Cannot read the interaction list 'Press(behavior='" },
        { Map("""{ "name": "Tap", "processors": "Clamp(min=0)" }""", ""), "Unknown processor 'Clamp' on action 'Tap'" },
        { Map(Tap, """{ "path": "<Mouse>/press", "action": "Tap", "processors": "ScaleVector2(x=zero)" }"""), "'x=zero' of processor 'ScaleVector2' on binding #1 of action map 'M' is not a number" },
        { Map(Tap, """{ "name": "c", "path": "3DVector", "action": "Tap", "isComposite": true }"""), "Unknown composite '3DVector' on binding #1 of action map 'M'" },
        { Map(Tap, """{ "name": "up", "path": "<Keyboard>/w", "action": "Tap", "isPartOfComposite": true }"""), "binding #1 of action map 'M' is a part of a composite but follows no composite" },
        { Map(Tap, """{ "path": "2DVector", "action": "Tap", "isComposite": true }, { "name": "upp", "path": "<Keyboard>/w", "action": "Tap", "isPartOfComposite": true }"""), "Composite '2DVector' has no part named 'upp'" },
        { Map(Tap, """{ "path": "<Mouse>/press", "action": "Tap", "isComposite": "yes" }"""), "\"isComposite\" of binding #1 of action map #1 is not true or false" },
        { Map("""{ "name": "Tap", "id": "not-a-guid" }""", ""), "\"id\" of action #1 of action map #1 is not a GUID" },
        { Map("""{ "name": "Tap", "id": "0a1b2c3d-4e5f-4a6b-8c7d-9e0f1a2b3c4d" }""", """{ "path": "", "action": "Tap", "id": "0a1b2c3d-4e5f-4a6b-8c7d-9e0f1a2b3c4d" }"""), "is used twice" },
        // Escapes that leave half of a surrogate pair are no text.
        { Map("""{ "name": "Tap\ud800" }""", ""), "\"name\" of action #1 of action map #1 holds an escaped lone surrogate" },
        { "{ \"maps\": [ { \"name\": \"M\\udc00x\" } ] }", "\"name\" of action map #1 holds an escaped lone surrogate" },
        { Map("""{ "name": "Tap", "id": "\udc00" }""", ""), "\"id\" of action #1 of action map #1 is not a GUID" },
        // Parameter values that cannot work.
        { Map("""{ "name": "Tap", "interactions": "Tap(duration=NaN)" }""", ""), "'duration=NaN' of interaction 'Tap' on action 'Tap' of action map 'M' is not a finite number" },
        { Map(Tap, """{ "path": "<Gamepad>/leftStick", "action": "Tap", "processors": "ScaleVector2(x=1e39)" }"""), "'x=1e39' of processor 'ScaleVector2' on binding #1 of action map 'M' is not a finite number" },
        { Map("""{ "name": "Tap", "interactions": "Press(pressPoint=-0.5)" }""", ""), "'pressPoint=-0.5' of interaction 'Press' on action 'Tap' of action map 'M' lies below 0" },
        { Map("""{ "name": "Tap", "interactions": "Tap(pressPoint=-Infinity)" }""", ""), "'pressPoint=-Infinity' of interaction 'Tap' on action 'Tap' of action map 'M' is not a finite number" },
        { Map("""{ "name": "Tap", "processors": "StickDeadzone(min=0.9,max=0.5)" }""", ""), "Parameters 'min=0.9' and 'max=0.5' of processor 'StickDeadzone' on action 'Tap' of action map 'M' do not fit: min must lie below max" },
        { Map("""{ "name": "Tap", "processors": "StickDeadzone(min=0.95)" }""", ""), "Parameters 'min=0.95' and 'max=default' of processor 'StickDeadzone'" },
        { Map("""{ "name": "Tap", "interactions": "Press(behavior=1,Behavior=2)" }""", ""), "Parameter 'Behavior' is given twice in the interaction list 'Press(behavior=1,Behavior=2)' on action 'Tap' of action map 'M'" },
        // A negative dead zone bound is refused, not taken for the default as 0 is.
        { Map("""{ "name": "Tap", "processors": "StickDeadzone(min=-0.1)" }""", ""), "Parameter 'min=-0.1' of processor 'StickDeadzone' on action 'Tap' of action map 'M' lies below 0" },
        { Map("""{ "name": "Tap", "processors": "StickDeadzone(min=0.2,max=-0.5)" }""", ""), "Parameter 'max=-0.5' of processor 'StickDeadzone' on action 'Tap' of action map 'M' lies below 0" },
        { Map("""{ "name": "Tap", "processors": "StickDeadzone(min=-0.5,max=0.5)" }""", ""), "Parameter 'min=-0.5' of processor 'StickDeadzone'" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_bad_definition_fails_saying_what_is_wrong(string json, string message)
    {
        // The error must come from loading itself; no action is enabled and no device is needed.
        var e = Assert.Throws<InputDefinitionException>(() => InputActionAsset.FromJson(json));
        Assert.Contains(message, e.Message);
    }

    private const int Huge = 100_000;
    private static readonly string X = new('x', Huge);
    /// <summary>
    /// What X looks like once echoed: its first 60 characters and an ellipsis, 61 characters in
    /// all.
    /// </summary>
    private static readonly string Cut = new string('x', 60) + "…";

    /// <summary>
    /// Builds an action named Tap with further members. The text must not be empty, since a comma
    /// already stands before it. Callers begin and end it with a space, which keeps its quotes
    /// apart from the raw string's delimiters.
    /// </summary>
    private static string Action(string members) => "{ \"name\": \"Tap\", " + members + " }";

    /// <summary>
    /// The limit of 60 applies to the echoed piece including its own prefix: 'Press(' takes 6
    /// characters and leaves 54 of X, '-0.' takes 3 and leaves 57. Stop positions count from 1:
    /// 25,000 times 'Tap,' fills 100,000 characters, so the unclosed Press starts at Huge + 1, and
    /// 'Tap(duration=0.1,' is 17 long, so the bad parameter starts at 18. The names ending in 1 and
    /// 2 differ only past the cut, so the message shows both alike.
    /// </summary>
    public static TheoryData<string, string> HugeEchoes => new()
    {
        // Names.
        { $$"""{ "maps": [ { "name": "{{X}}" }, { "name": "{{X}}" } ] }""", $"two action maps named '{Cut}'." },
        { $$"""{ "name": "T", "maps": [ { "name": "{{X}}", "actions": [ { "type": "Button" } ] } ] }""", $"Action #1 of action map '{Cut}' has no name." },
        { Map($$"""{ "name": "{{X}}" }, { "name": "{{X}}" }""", ""), $"Action map 'M' has two actions named '{Cut}'." },
        { Map($$"""{ "name": "{{X}}", "interactions": "Press(behavior=3)" }""", ""), $"'behavior=3' of interaction 'Press' on action '{Cut}' of action map 'M' lies outside 0 to 2." },
        { Map(Action($$""" "type": "{{X}}" """), ""), $"Unknown action type '{Cut}' of action 'Tap' of action map 'M'; use Button" },
        { Map(Action($$""" "expectedControlType": "{{X}}" """), ""), $"Unknown expected control type '{Cut}' of action 'Tap'" },
        { Map(Tap, $$"""{ "path": "<Mouse>/press", "action": "{{X}}" }"""), $"binding #1 of action map 'M' names the action '{Cut}', which the map does not have." },
        { Map($$"""{ "name": "{{X}}1" }, { "name": "{{X}}2" }""", $$"""{ "path": "1DAxis", "action": "{{X}}1", "isComposite": true }, { "name": "positive", "path": "<Keyboard>/w", "action": "{{X}}2", "isPartOfComposite": true }"""),
            $"is a part of a composite of action '{Cut}' but names the action '{Cut}'." },
        { Map(Tap, $$"""{ "path": "2DVector", "action": "Tap", "isComposite": true }, { "name": "{{X}}", "path": "<Keyboard>/w", "action": "Tap", "isPartOfComposite": true }"""), $"Composite '2DVector' has no part named '{Cut}' (binding #2" },
        { Map(Action($$""" "interactions": "{{X}}" """), ""), $"Unknown interaction '{Cut}' on action 'Tap'" },
        { Map(Action($$""" "processors": "{{X}}" """), ""), $"Unknown processor '{Cut}' on action 'Tap'" },
        { Map(Tap, $$"""{ "path": "{{X}}", "action": "Tap", "isComposite": true }"""), $"Unknown composite '{Cut}' on binding #1" },
        { Map(Action($$""" "interactions": "Press({{X}}=1)" """), ""), $"Unknown parameter '{Cut}' of interaction 'Press' on action 'Tap'" },
        // Paths and lists.
        { Map(Tap, $$"""{ "path": "{{string.Concat(Enumerable.Repeat("1DAxis,", Huge / 7))}}2DVector", "action": "Tap", "isComposite": true }"""), "names several kinds in its path '1DAxis,1DAxis," },
        { Map(Action($$""" "interactions": "Press({{X}}=1,{{X}}=2)" """), ""), $"Parameter '{Cut}' is given twice in the interaction list 'Press({new string('x', 54)}…' on action 'Tap'" },
        { Map(Action($$""" "interactions": "{{string.Concat(Enumerable.Repeat("Tap,", Huge / 4))}}Press(behavior=2" """), ""), $"Cannot read the interaction list 'Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,Tap,…' on action 'Tap' of action map 'M': stopped at character {Huge + 1}, 'Press(behavior=2'." },
        { Map(Action($$""" "interactions": "{{string.Concat(Enumerable.Repeat("Tap,", Huge / 4))}}" """), ""), "of action map 'M': stopped at its end." },
        { Map(Action($$""" "interactions": "Tap(duration=0.1,{{X}})" """), ""), "stopped at character 18, 'xxxxxxx" },
        // Parameter values.
        { Map(Action($$""" "interactions": "Press(pressPoint={{X}})" """), ""), $"Parameter 'pressPoint={Cut}' of interaction 'Press' on action 'Tap' of action map 'M' is not a number." },
        { Map(Action($$""" "interactions": "Press(pressPoint={{new string('9', Huge)}})" """), ""), $"'pressPoint={new string('9', 60)}…' of interaction 'Press' on action 'Tap' of action map 'M' is not a finite number." },
        { Map(Action($$""" "interactions": "Press(pressPoint=-0.{{new string('5', Huge)}})" """), ""), $"'pressPoint=-0.{new string('5', 57)}…' of interaction 'Press' on action 'Tap' of action map 'M' lies below 0." },
        { Map(Action($$""" "interactions": "Press(behavior={{X}})" """), ""), $"'behavior={Cut}' of interaction 'Press' on action 'Tap' of action map 'M' is not a whole number." },
        { Map(Action($$""" "processors": "InvertVector2(invertX={{X}})" """), ""), $"'invertX={Cut}' of processor 'InvertVector2' on action 'Tap' of action map 'M' is not true or false." },
        { Map(Action($$""" "processors": "StickDeadzone(min=0.9{{new string('0', Huge)}},max=0.5)" """), ""), $"Parameters 'min=0.9{new string('0', 57)}…' and 'max=0.5' of processor 'StickDeadzone'" },
    };

    [Theory]
    [MemberData(nameof(HugeEchoes))]
    public void Text_echoed_from_a_definition_is_cut_short(string json, string message)
    {
        var e = Assert.Throws<InputDefinitionException>(() => InputActionAsset.FromJson(json));
        Assert.Contains(message, e.Message);
        // The range [..400] throws on a shorter message, and the argument is evaluated even when
        // the assertion holds. The condition is therefore repeated to give an empty text in that
        // case.
        Assert.True(e.Message.Length < 400, e.Message.Length < 400 ? "" : $"{e.Message.Length} characters: {e.Message[..400]}");
    }

    [Fact]
    public void A_ten_million_character_interaction_list_is_not_echoed_whole()
    {
        // The parenthesis is never closed, so the entry as a whole cannot be read and the stop is
        // at its start, character 1, not at the end of the text.
        var list = "Press(pressPoint=" + new string('7', 10_000_000);
        var e = Assert.Throws<InputDefinitionException>(() => InputActionAsset.FromJson(Map(Action($"\"interactions\": \"{list}\""), "")));
        // List and remainder both start at character 1, so both quotes are the same 60 characters:
        // the 17 of 'Press(pressPoint=' and 43 sevens. The full message is compared, so nothing
        // longer can hide in it.
        Assert.Equal($"Cannot read the interaction list '{list[..60]}…' on action 'Tap' of action map 'M': stopped at character 1, '{list[..60]}…'.", e.Message);
    }

    [Fact]
    public void Many_parameters_of_one_entry_are_all_read_and_a_repeat_is_found()
    {
        const int count = 80_000;
        float sum = 0;
        // Must come before the definitions are loaded, because an unknown interaction name is
        // refused there. The factory receives the parsed parameters and reports through the
        // captured sum.
        InputService.RegisterInteraction("TestManyParameters", p =>
        {
            // Starts afresh on every call, so a repeated call of the factory does not add to an
            // earlier total.
            sum = 0;
            // Asks for P0, P1 and so on although the list writes p0, p1, so the lookup must ignore
            // case. A parameter that is not found yields NaN, which spoils the sum and fails the
            // comparison.
            for (int i = 0; i < p.Count; i++) sum += p.GetFloat($"P{i}", float.NaN);
            return new PressInteraction();
        });
        // Values repeat 0, 1, 2, so the text reads p0=0,p1=1,p2=2,p3=0. The argument goes in
        // before the closing parenthesis and must bring its own leading comma.
        string List(string more) => "TestManyParameters(" + string.Join(",", Enumerable.Range(0, count).Select(i => $"p{i}={i % 3}")) + more + ")";

        InputActionAsset.FromJson(Map(Action($"\"interactions\": \"{List("")}\""), ""));
        // 26,666 full triples give 79,998 and the last two values add 0 and 1, so the sum is
        // 79,999. A float holds whole numbers of this size exactly, so no tolerance is needed.
        Assert.Equal(Enumerable.Range(0, count).Sum(i => i % 3), sum);

        // Repeats p41999 from the middle of the list in upper case, as the last of 80,001
        // parameters. The duplicate must be found despite the distance and the case, and is named
        // as the repeat writes it.
        var e = Assert.Throws<InputDefinitionException>(() => InputActionAsset.FromJson(Map(Action($"\"interactions\": \"{List(",P41999=1")}\""), "")));
        Assert.StartsWith("Parameter 'P41999' is given twice in the interaction list 'TestManyParameters(p0=0,p1=1,", e.Message);
    }

    [Fact]
    public void Groups_naming_undefined_control_schemes_and_unmatched_paths_load()
    {
        // A binding to an unknown action is an error, but an unknown device path or scheme is not.
        // The groups text comes back unchanged, leading semicolon included, and no control scheme
        // is made up from it.
        var asset = InputActionAsset.FromJson(Map(Tap, """{ "path": "<Nowhere>/nothing", "action": "Tap", "groups": ";Gamepad;XR" }"""));
        Assert.Equal(";Gamepad;XR", asset.actionMaps[0].bindings[0].groups);
        Assert.Empty(asset.controlSchemes);
    }
}
