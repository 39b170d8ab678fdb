using System.Text.RegularExpressions;

namespace FrescoAR.App.Tests.Actions;

/// <summary>
/// Writes an input-action definition from its tables by the layout rules: one member or element per line, four
/// blanks per level, "key": value, a comma ending every member or element but the last, containers opening at the
/// end of their member's line (an object element on a line of its own) and closing on their own line at the
/// opening line's indentation, [] for an empty array, a line feed after every line but the last. Keys stand in the
/// fixed order of each level; ids are handed out in the order they stand in the text.
/// </summary>
internal static class DefinitionText
{
    public sealed record ActionRow(string Name, string Type, string ExpectedControlType, string Interactions, string Processors, bool InitialStateCheck);

    /// <summary>A binding; <see cref="Kind"/> is 'p' plain, 'c' composite or 't' part of the composite before it.</summary>
    public sealed record BindingRow(string Action, char Kind, string Name, string Path, string Interactions, string Processors, string Groups);

    public sealed record MapTable(string Name, ActionRow[] Actions, BindingRow[] Bindings);

    private static readonly Regex IdPattern = new("\"id\": \"([^\"]*)\"");

    /// <summary>
    /// Checks what the layout rules ask of any definition text (ASCII, no line end after the closing brace, every id
    /// a distinct lower-case GUID text) and returns its ids in text order.
    /// </summary>
    public static Queue<string> CheckedIds(string text, int count)
    {
        Assert.StartsWith("{\n", text);
        Assert.EndsWith("\n}", text);
        Assert.All(text, c => Assert.True(c < 128 && (c >= ' ' || c == '\n'), $"character {(int)c}"));
        var ids = IdPattern.Matches(text).Select(m => m.Groups[1].Value).ToList();
        Assert.Equal(count, ids.Count);
        Assert.Equal(count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id));
        return new Queue<string>(ids);
    }

    public static string Write(string assetName, IEnumerable<MapTable> maps, Queue<string> ids)
    {
        var root = Obj(("name", Str(assetName)), ("maps", Arr(maps.Select(m => Map(m, ids)).ToArray())), ("controlSchemes", Arr()));
        var lines = new List<string>();
        WriteValue(root, 0, "", "", lines);
        return string.Join("\n", lines);
    }

    // Each builder takes its ids in the order the keys are written, so the queue hands them out in text order.
    private static Node Map(MapTable m, Queue<string> ids)
    {
        var name = Str(m.Name);
        var id = Str(ids.Dequeue());
        return Obj(("name", name), ("id", id), ("actions", Arr(m.Actions.Select(a => Action(a, ids)).ToArray())),
            ("bindings", Arr(m.Bindings.Select(b => Binding(b, ids)).ToArray())));
    }

    private static Node Action(ActionRow a, Queue<string> ids) =>
        Obj(("name", Str(a.Name)), ("type", Str(a.Type)), ("id", Str(ids.Dequeue())), ("expectedControlType", Str(a.ExpectedControlType)),
            ("processors", Str(a.Processors)), ("interactions", Str(a.Interactions)), ("initialStateCheck", Bool(a.InitialStateCheck)));

    private static Node Binding(BindingRow b, Queue<string> ids) =>
        Obj(("name", Str(b.Name)), ("id", Str(ids.Dequeue())), ("path", Str(b.Path)), ("interactions", Str(b.Interactions)),
            ("processors", Str(b.Processors)), ("groups", Str(b.Groups)), ("action", Str(b.Action)),
            ("isComposite", Bool(b.Kind == 'c')), ("isPartOfComposite", Bool(b.Kind == 't')));

    private abstract record Node;

    private sealed record Scalar(string Text) : Node;

    private sealed record ObjectNode((string Key, Node Value)[] Members) : Node;

    private sealed record ArrayNode(Node[] Items) : Node;

    private static Node Str(string s) => new Scalar("\"" + s + "\"");

    private static Node Bool(bool b) => new Scalar(b ? "true" : "false");

    private static Node Obj(params (string, Node)[] members) => new ObjectNode(members);

    private static Node Arr(params Node[] items) => new ArrayNode(items);

    private static void WriteValue(Node node, int level, string prefix, string comma, List<string> lines)
    {
        var indent = new string(' ', 4 * level);
        switch (node)
        {
            case Scalar s:
                lines.Add(indent + prefix + s.Text + comma);
                break;
            case ArrayNode { Items.Length: 0 }:
                lines.Add(indent + prefix + "[]" + comma);
                break;
            case ArrayNode a:
                lines.Add(indent + prefix + "[");
                for (int i = 0; i < a.Items.Length; i++) WriteValue(a.Items[i], level + 1, "", i < a.Items.Length - 1 ? "," : "", lines);
                lines.Add(indent + "]" + comma);
                break;
            case ObjectNode o:
                lines.Add(indent + prefix + "{");
                for (int i = 0; i < o.Members.Length; i++)
                    WriteValue(o.Members[i].Value, level + 1, "\"" + o.Members[i].Key + "\": ", i < o.Members.Length - 1 ? "," : "", lines);
                lines.Add(indent + "}" + comma);
                break;
        }
    }
}
