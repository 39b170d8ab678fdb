using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Tests.Input;

public class DefinitionErrorTests
{
    private static string Map(string actions, string bindings) =>
        $$"""{ "name": "T", "maps": [ { "name": "M", "actions": [ {{actions}} ], "bindings": [ {{bindings}} ] } ] }""";

    private const string Tap = """{ "name": "Tap", "type": "PassThrough" }""";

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
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_bad_definition_fails_saying_what_is_wrong(string json, string message)
    {
        var e = Assert.Throws<InputDefinitionException>(() => InputActionAsset.FromJson(json));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Groups_naming_undefined_control_schemes_and_unmatched_paths_load()
    {
        var asset = InputActionAsset.FromJson(Map(Tap, """{ "path": "<Nowhere>/nothing", "action": "Tap", "groups": ";Gamepad;XR" }"""));
        Assert.Equal(";Gamepad;XR", asset.actionMaps[0].bindings[0].groups);
        Assert.Empty(asset.controlSchemes);
    }
}
