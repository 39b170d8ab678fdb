/*
 * Turns JSON text into an InputActionAsset in one forward pass over a Utf8JsonReader, which is
 * passed by ref so that the methods advance one shared position. Read calls ReadAsset, which hands
 * each map object to ReadMap. ReadMap collects plain action and binding records and lets Build
 * resolve them once the map's object has ended, so bindings may stand before actions in the text.
 * A method that reads an object starts on its opening brace and ends on its closing one. One set
 * of ids runs through the whole asset, and unknown properties are skipped with their values.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Input;

/// <summary>
/// Reads an input-action definition (JSON: "name", "maps" with "actions" and "bindings", "controlSchemes") into an
/// asset. Every kind it names must be known and every binding must name an action of its map; otherwise loading
/// fails with a message saying what and where, and no asset results.
/// </summary>
internal static class InputDefinitionReader
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static InputActionAsset Read(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        // GetMaxByteCount is an upper bound and the pool may hand out a longer array still, so
        // only the first length bytes belong to this definition.
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(json.Length));
        try
        {
            // Encoding.UTF8 replaces a lone surrogate in the text with U+FFFD, so the bytes are
            // valid UTF-8 and only an escape sequence can still produce half a pair later.
            int length = Encoding.UTF8.GetBytes(json, buffer);
            var reader = new Utf8JsonReader(buffer.AsSpan(0, length), Options);
            var asset = ReadAsset(ref reader);
            // ReadAsset stops at the root's closing brace, so it takes this extra Read to make the
            // reader look at what follows. A JsonException raised here is wrapped by the catch
            // below.
            if (reader.Read()) throw new InputDefinitionException("The input-action definition has text after its closing brace.");
            return asset;
        }
        catch (JsonException e)
        {
            // Broken syntax thus surfaces as the same exception type as the content errors made by
            // Fail, with the parser's exception kept as the inner one.
            throw new InputDefinitionException($"The input-action definition is not valid JSON: {e.Message}", e);
        }
        finally
        {
            // The reader works directly on this buffer, so it goes back to the pool only when
            // parsing has ended, by success or by exception. The strings read from it are copies
            // and outlive it.
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Holds an action's properties as read, for Build to check. The initial values stand for
    /// omitted properties, so an action without a type becomes a Value action, while an explicit
    /// null type reads as empty text and is refused.
    /// </summary>
    private sealed class ActionRecord
    {
        public string? Name;
        public string Type = "Value";
        public Guid Id;
        public string ExpectedControlType = "";
        public string Processors = "";
        public string Interactions = "";
        public bool InitialStateCheck;
    }

    /// <summary>
    /// Holds a binding's properties as read. Its flags and action name can be judged only in Build,
    /// where the map's actions and the preceding bindings are known.
    /// </summary>
    private sealed class BindingRecord
    {
        public string Name = "";
        public Guid Id;
        public string Path = "";
        public string Interactions = "";
        public string Processors = "";
        public string Groups = "";
        public string Action = "";
        public bool IsComposite;
        public bool IsPartOfComposite;
    }

    private static InputActionAsset ReadAsset(ref Utf8JsonReader r)
    {
        if (!r.Read() || r.TokenType != JsonTokenType.StartObject) throw Fail("The input-action definition is not a JSON object.");
        string name = "";
        var maps = new List<InputActionMap>();
        var mapIndex = new NamedIndex();
        var schemes = new List<InputControlScheme>();
        // Shared by maps, actions and bindings, so an id must be unique in the whole definition,
        // not just within its map.
        var ids = new HashSet<Guid>();
        // Each branch consumes its property's whole value, so the first token that is no property
        // name is the object's closing brace. A repeated property is accepted: a second "name"
        // replaces the first, and a second "maps" adds to the list.
        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
        {
            if (r.ValueTextEquals("name"u8)) name = ReadString(ref r, "the asset's \"name\"");
            else if (r.ValueTextEquals("maps"u8))
            {
                BeginArray(ref r, "\"maps\"");
                while (r.Read() && r.TokenType != JsonTokenType.EndArray)
                {
                    if (r.TokenType != JsonTokenType.StartObject) throw Fail($"Action map #{maps.Count + 1} is not a JSON object.");
                    var map = ReadMap(ref r, maps.Count + 1, ids);
                    // The count is taken before the Add below, so the index records the position
                    // the map is about to get.
                    if (!mapIndex.TryAdd(map.name, map.id, maps.Count)) throw Fail($"The definition has two action maps named '{Excerpt.Of(map.name)}'.");
                    maps.Add(map);
                }
            }
            else if (r.ValueTextEquals("controlSchemes"u8)) ReadSchemes(ref r, schemes);
            else r.Skip();
        }
        return new InputActionAsset(name, maps.ToArray(), mapIndex, schemes.ToArray());
    }

    private static InputActionMap ReadMap(ref Utf8JsonReader r, int number, HashSet<Guid> ids)
    {
        string? name = null;
        Guid id = Guid.Empty;
        var actions = new List<ActionRecord>();
        var bindings = new List<BindingRecord>();
        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
        {
            if (r.ValueTextEquals("name"u8)) name = ReadString(ref r, $"\"name\" of action map #{number}");
            else if (r.ValueTextEquals("id"u8)) id = ReadId(ref r, ids, $"action map #{number}");
            else if (r.ValueTextEquals("actions"u8))
            {
                // Messages number entries from 1 by their place in the array, because a name may
                // be missing or may not have been read yet.
                BeginArray(ref r, $"\"actions\" of action map #{number}");
                while (r.Read() && r.TokenType != JsonTokenType.EndArray) actions.Add(ReadAction(ref r, number, actions.Count + 1, ids));
            }
            else if (r.ValueTextEquals("bindings"u8))
            {
                BeginArray(ref r, $"\"bindings\" of action map #{number}");
                while (r.Read() && r.TokenType != JsonTokenType.EndArray) bindings.Add(ReadBinding(ref r, number, bindings.Count + 1, ids));
            }
            else r.Skip();
        }
        // Checked after the object has ended, since "name" may be its last property.
        if (string.IsNullOrEmpty(name)) throw Fail($"Action map #{number} has no name.");
        // Guid.Empty marks an omitted id. The random one made in its place differs at each load,
        // so only an id written in the definition stays the same between loads.
        return Build(name, id == Guid.Empty ? Guid.NewGuid() : id, actions, bindings);
    }

    private static ActionRecord ReadAction(ref Utf8JsonReader r, int map, int number, HashSet<Guid> ids)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail($"Action #{number} of action map #{map} is not a JSON object.");
        var a = new ActionRecord();
        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
        {
            // ValueTextEquals compares against UTF-8 literals without creating a string, and it is
            // case-sensitive: "Name" would fall through to Skip.
            if (r.ValueTextEquals("name"u8)) a.Name = ReadString(ref r, "name", "action", number, map);
            else if (r.ValueTextEquals("type"u8)) a.Type = ReadString(ref r, "type", "action", number, map);
            else if (r.ValueTextEquals("id"u8)) a.Id = ReadId(ref r, ids, $"action #{number} of action map #{map}");
            else if (r.ValueTextEquals("expectedControlType"u8)) a.ExpectedControlType = ReadString(ref r, "expectedControlType", "action", number, map);
            else if (r.ValueTextEquals("processors"u8)) a.Processors = ReadString(ref r, "processors", "action", number, map);
            else if (r.ValueTextEquals("interactions"u8)) a.Interactions = ReadString(ref r, "interactions", "action", number, map);
            else if (r.ValueTextEquals("initialStateCheck"u8)) a.InitialStateCheck = ReadBool(ref r, "initialStateCheck", "action", number, map);
            else r.Skip();
        }
        return a;
    }

    /// <summary>
    /// Gathers the texts without interpreting them. Their meaning depends on the flags: for a
    /// composite, "path" holds its kind and parameters, and for a part, "name" selects the slot it
    /// fills.
    /// </summary>
    private static BindingRecord ReadBinding(ref Utf8JsonReader r, int map, int number, HashSet<Guid> ids)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail($"Binding #{number} of action map #{map} is not a JSON object.");
        var b = new BindingRecord();
        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
        {
            if (r.ValueTextEquals("name"u8)) b.Name = ReadString(ref r, "name", "binding", number, map);
            else if (r.ValueTextEquals("id"u8)) b.Id = ReadId(ref r, ids, $"binding #{number} of action map #{map}");
            else if (r.ValueTextEquals("path"u8)) b.Path = ReadString(ref r, "path", "binding", number, map);
            else if (r.ValueTextEquals("interactions"u8)) b.Interactions = ReadString(ref r, "interactions", "binding", number, map);
            else if (r.ValueTextEquals("processors"u8)) b.Processors = ReadString(ref r, "processors", "binding", number, map);
            else if (r.ValueTextEquals("groups"u8)) b.Groups = ReadString(ref r, "groups", "binding", number, map);
            else if (r.ValueTextEquals("action"u8)) b.Action = ReadString(ref r, "action", "binding", number, map);
            else if (r.ValueTextEquals("isComposite"u8)) b.IsComposite = ReadBool(ref r, "isComposite", "binding", number, map);
            else if (r.ValueTextEquals("isPartOfComposite"u8)) b.IsPartOfComposite = ReadBool(ref r, "isPartOfComposite", "binding", number, map);
            else r.Skip();
        }
        return b;
    }

    /// <summary>
    /// Works in two passes: the actions first, filling the name index, then the bindings, which
    /// look up their action in it. The map is created empty because each action takes a reference
    /// to it, and SetContent fills it at the end, after every check has passed.
    /// </summary>
    private static InputActionMap Build(string name, Guid id, List<ActionRecord> records, List<BindingRecord> bindingRecords)
    {
        var map = new InputActionMap(name, id);
        var mapName = Excerpt.Of(name);
        var actions = new InputAction[records.Count];
        var index = new NamedIndex();
        for (int i = 0; i < records.Count; i++)
        {
            var a = records[i];
            if (string.IsNullOrEmpty(a.Name)) throw Fail($"Action #{i + 1} of action map '{mapName}' has no name.");
            var actionId = a.Id == Guid.Empty ? Guid.NewGuid() : a.Id;
            // Stores the array position i with the name and id; the lookup for a binding gives it
            // back as actionIndex.
            if (!index.TryAdd(a.Name, actionId, i)) throw Fail($"Action map '{mapName}' has two actions named '{Excerpt.Of(a.Name)}'.");
            var where = $"action '{Excerpt.Of(a.Name)}' of action map '{mapName}'";
            // The match is exact, so "button" is refused although "Button" is known.
            var type = a.Type switch
            {
                "Button" => InputActionType.Button,
                "Value" => InputActionType.Value,
                "PassThrough" => InputActionType.PassThrough,
                _ => throw Fail($"Unknown action type '{Excerpt.Of(a.Type)}' of {where}; use Button, Value or PassThrough."),
            };
            // Empty text means that no type was named. The others are the names of
            // InputControlType's members except None, which is refused.
            if (a.ExpectedControlType is not ("" or "Button" or "Axis" or "Integer" or "Vector2" or "Vector3" or "Quaternion"))
                throw Fail($"Unknown expected control type '{Excerpt.Of(a.ExpectedControlType)}' of {where}.");
            // Processors and interactions are resolved during loading, so an unknown kind fails
            // here and not at first use. The source texts are passed along beside the resolved
            // forms.
            actions[i] = new InputAction(map, i, a.Name, type, actionId, a.ExpectedControlType,
                a.Processors, a.Interactions, a.InitialStateCheck, MakeProcessors(a.Processors, where), MakeInteractions(a.Interactions, where));
        }

        var bindings = new InputBinding[bindingRecords.Count];
        var infos = new BindingInfo[bindingRecords.Count];
        // Index of the composite that following parts belong to, or -1 when none is open. For the
        // sequence composite, part, plain, part it is 0, 0, -1, and the last part fails because
        // the plain binding closed the group.
        int compositeAt = -1;
        for (int i = 0; i < bindingRecords.Count; i++)
        {
            var b = bindingRecords[i];
            var where = $"binding #{i + 1} of action map '{mapName}'";
            // A missing name and an unknown one both end up negative, and the message tells them
            // apart.
            int actionIndex = b.Action.Length == 0 ? -1 : index.Find(b.Action);
            if (actionIndex < 0)
                throw Fail(b.Action.Length == 0 ? $"The {where} names no action." : $"The {where} names the action '{Excerpt.Of(b.Action)}', which the map does not have.");
            if (b.IsComposite && b.IsPartOfComposite) throw Fail($"The {where} is both a composite and a part of one.");
            CompositeKind? kind = null;
            InputBindingComposite? composite = null;
            // Stays -1 for a binding that is no part, just as kind and composite stay null for one
            // that is no composite.
            int partIndex = -1;
            if (b.IsComposite)
            {
                (kind, composite) = MakeComposite(b.Path, where);
                compositeAt = i;
            }
            else if (b.IsPartOfComposite)
            {
                if (compositeAt < 0) throw Fail($"The {where} is a part of a composite but follows no composite.");
                var owner = infos[compositeAt];
                // Compares positions, not texts, so a composite and its part may refer to the same
                // action in any two forms the index accepts.
                if (owner.ActionIndex != actionIndex)
                    throw Fail($"The {where} is a part of a composite of action '{Excerpt.Of(actions[owner.ActionIndex].name)}' but names the action '{Excerpt.Of(b.Action)}'.");
                // Composite is set here because compositeAt is assigned only after MakeComposite
                // has succeeded, and that result is stored in infos before the next binding is
                // looked at.
                partIndex = owner.Composite!.PartIndex(b.Name);
                if (partIndex < 0)
                    throw Fail($"Composite '{owner.Composite.Name}' has no part named '{Excerpt.Of(b.Name)}' ({where}); its parts are {string.Join(", ", owner.Composite.PartNames)}.");
            }
            else compositeAt = -1;

            // The action is recorded by its declared name, not by the text the binding used, so
            // all bindings of one action carry the same spelling.
            bindings[i] = new InputBinding
            {
                name = b.Name,
                id = b.Id == Guid.Empty ? Guid.NewGuid() : b.Id,
                path = b.Path,
                interactions = b.Interactions,
                processors = b.Processors,
                groups = b.Groups,
                action = actions[actionIndex].name,
                isComposite = b.IsComposite,
                isPartOfComposite = b.IsPartOfComposite,
            };
            // Runs parallel to bindings: bindings[i] keeps the texts and infos[i] the resolved
            // form. Later parts read their composite's entry, so it must be filled in this same
            // turn.
            infos[i] = new BindingInfo(actionIndex, MakeInteractions(b.Interactions, where), MakeProcessors(b.Processors, where), kind, composite, partIndex);
        }
        map.SetContent(actions, index, bindings, infos);
        return map;
    }

    /// <summary>
    /// Resolves each listed name to its factory. The specs keep the factory with its parameters
    /// instead of an instance, so interactions can be created from them later.
    /// </summary>
    private static InteractionSpec[] MakeInteractions(string text, string where)
    {
        if (text.Length == 0) return Array.Empty<InteractionSpec>();
        var entries = NamedEntry.ParseList(text, "interaction", where);
        var specs = new InteractionSpec[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var (name, parameters) = entries[i];
            var factory = InputKinds.FindInteraction(name) ?? throw Fail($"Unknown interaction '{Excerpt.Of(name)}' on {where}.");
            // The created instance is dropped on purpose. The call makes the factory read its
            // parameters, so that bad values fail at load time and the next line can find
            // parameters nobody asked for.
            factory(parameters);
            parameters.ThrowIfAnyUnread();
            specs[i] = new InteractionSpec(name, parameters, factory);
        }
        return specs;
    }

    /// <summary>
    /// Unlike interactions, processors are created here once, and the array holds the instances in
    /// the order of the text.
    /// </summary>
    private static IInputProcessor[] MakeProcessors(string text, string where)
    {
        if (text.Length == 0) return Array.Empty<IInputProcessor>();
        var entries = NamedEntry.ParseList(text, "processor", where);
        var made = new IInputProcessor[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var (name, parameters) = entries[i];
            var factory = InputKinds.FindProcessor(name) ?? throw Fail($"Unknown processor '{Excerpt.Of(name)}' on {where}.");
            // The factory must run before the unread check, because parameters count as read only
            // once it has asked for them.
            made[i] = factory(parameters);
            parameters.ThrowIfAnyUnread();
        }
        return made;
    }

    /// <summary>
    /// The path must parse to exactly one entry: "1DAxis" gives that kind with a new instance,
    /// while an empty list or two entries fail. Kind lookup ignores case, so "1daxis" finds the
    /// same kind.
    /// </summary>
    private static (CompositeKind, InputBindingComposite) MakeComposite(string path, string where)
    {
        var entries = NamedEntry.ParseList(path, "composite", where);
        if (entries.Length != 1) throw Fail($"The composite {where} names {(entries.Length == 0 ? "no kind" : "several kinds")} in its path '{Excerpt.Of(path)}'.");
        var (name, parameters) = entries[0];
        var kind = InputKinds.FindComposite(name) ?? throw Fail($"Unknown composite '{Excerpt.Of(name)}' on {where}.");
        var composite = kind.Factory(parameters);
        parameters.ThrowIfAnyUnread();
        return (kind, composite);
    }

    private static void ReadSchemes(ref Utf8JsonReader r, List<InputControlScheme> into)
    {
        BeginArray(ref r, "\"controlSchemes\"");
        while (r.Read() && r.TokenType != JsonTokenType.EndArray)
        {
            // Fixed before the object is read, so messages about this scheme agree on its number
            // wherever its name stands.
            int number = into.Count + 1;
            if (r.TokenType != JsonTokenType.StartObject) throw Fail($"Control scheme #{number} is not a JSON object.");
            string name = "", group = "";
            var devices = new List<InputControlScheme.DeviceRequirement>();
            while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
            {
                if (r.ValueTextEquals("name"u8)) name = ReadString(ref r, $"\"name\" of control scheme #{number}");
                else if (r.ValueTextEquals("bindingGroup"u8)) group = ReadString(ref r, $"\"bindingGroup\" of control scheme #{number}");
                else if (r.ValueTextEquals("devices"u8))
                {
                    BeginArray(ref r, $"\"devices\" of control scheme #{number}");
                    while (r.Read() && r.TokenType != JsonTokenType.EndArray)
                    {
                        if (r.TokenType != JsonTokenType.StartObject) throw Fail($"A device of control scheme #{number} is not a JSON object.");
                        // Declared anew for each device, so a property omitted by one entry falls
                        // back to empty text or false and does not carry over from the previous
                        // entry.
                        string path = "";
                        bool optional = false, or = false;
                        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
                        {
                            if (r.ValueTextEquals("devicePath"u8)) path = ReadString(ref r, $"\"devicePath\" of control scheme #{number}");
                            else if (r.ValueTextEquals("isOptional"u8)) optional = ReadBool(ref r, $"\"isOptional\" of control scheme #{number}");
                            else if (r.ValueTextEquals("isOR"u8)) or = ReadBool(ref r, $"\"isOR\" of control scheme #{number}");
                            else r.Skip();
                        }
                        devices.Add(new InputControlScheme.DeviceRequirement(path, optional, or));
                    }
                }
                else r.Skip();
            }
            if (name.Length == 0) throw Fail($"Control scheme #{number} has no name.");
            // A scheme without a binding group uses its own name as the group, so one named
            // "Gamepad" gets the group "Gamepad".
            into.Add(new InputControlScheme(name, group.Length == 0 ? name : group, devices.ToArray()));
        }
    }

    /// <summary>
    /// Steps from the property name to its value and leaves the reader on the opening bracket, from
    /// where callers read until EndArray. Null is refused here, although text properties accept it.
    /// </summary>
    private static void BeginArray(ref Utf8JsonReader r, string what)
    {
        if (!r.Read() || r.TokenType != JsonTokenType.StartArray) throw Fail($"{what} is not a JSON array.");
    }

    // The key, kind and numbers are passed apart so the message is only built when reading fails.
    private static string ReadString(ref Utf8JsonReader r, string key, string kind, int number, int map) =>
        TryReadString(ref r, out var s) ? s : throw NotText(ref r, $"\"{key}\" of {kind} #{number} of action map #{map}");

    private static string ReadString(ref Utf8JsonReader r, string what) =>
        TryReadString(ref r, out var s) ? s : throw NotText(ref r, what);

    /// <summary>
    /// The reader still stands on the offending token, so its type separates the two failures: a
    /// String token means the text could not be unescaped, anything else was no text at all.
    /// </summary>
    private static InputDefinitionException NotText(ref Utf8JsonReader r, string what) =>
        Fail(r.TokenType == JsonTokenType.String ? $"{what} holds an escaped lone surrogate, which is no text." : $"{what} is not a text.");

    private static bool ReadBool(ref Utf8JsonReader r, string key, string kind, int number, int map) =>
        TryReadBool(ref r, out var b) ? b : throw Fail($"\"{key}\" of {kind} #{number} of action map #{map} is not true or false.");

    private static bool ReadBool(ref Utf8JsonReader r, string what) =>
        TryReadBool(ref r, out var b) ? b : throw Fail($"{what} is not true or false.");

    /// <summary>Reads a member's value as text; null reads as "". False for any other token and for a string that is no valid text.</summary>
    private static bool TryReadString(ref Utf8JsonReader r, out string value)
    {
        // Expects the reader on the property name. The result can be ignored because input that
        // ends before the value raises a JsonException instead of returning false.
        r.Read();
        // Null marks failure for a token of the wrong kind as well as for text that GetText could
        // not decode, so one null test below covers both.
        value = r.TokenType switch
        {
            JsonTokenType.String => r.ValueSpan.Length == 0 && !r.ValueIsEscaped ? string.Empty : GetText(ref r)!,
            JsonTokenType.Null => string.Empty,
            _ => null!,
        };
        return value is not null;
    }

    /// <summary>The current string token as text, or null when its escapes leave half of a surrogate pair.</summary>
    private static string? GetText(ref Utf8JsonReader r)
    {
        // GetString reports such an escape with InvalidOperationException, which the catch in Read
        // does not handle. Turning it into null lets the caller name the property at fault.
        try
        {
            return r.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The value is also false when the token is no boolean, so the return value has to be checked
    /// first. Null is refused, since only text has a reading for it.
    /// </summary>
    private static bool TryReadBool(ref Utf8JsonReader r, out bool value)
    {
        r.Read();
        value = r.TokenType == JsonTokenType.True;
        return r.TokenType is JsonTokenType.True or JsonTokenType.False;
    }

    private static Guid ReadId(ref Utf8JsonReader r, HashSet<Guid> ids, string owner)
    {
        r.Read();
        Guid id;
        // The token type is tested first because TryGetGuid throws on anything but a string. It
        // accepts just the plain hyphenated form; escaped or otherwise written ids are decoded and
        // left to NamedIndex.TryParseId.
        if (r.TokenType != JsonTokenType.String || !((!r.ValueIsEscaped && r.TryGetGuid(out id)) || (GetText(ref r) is { } text && NamedIndex.TryParseId(text, out id))))
            throw Fail($"The \"id\" of {owner} is not a GUID text.");
        // The set compares GUID values, so one id written in two notations still counts as used
        // twice.
        if (!ids.Add(id)) throw Fail($"The id '{id}' of {owner} is used twice in the definition.");
        return id;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so call sites can write "throw Fail(...)"
    /// inside ?? and switch expressions and the compiler sees that the path ends there.
    /// </summary>
    private static InputDefinitionException Fail(string message) => new(message);
}

/// <summary>An input-action definition that cannot be loaded; the message says what is wrong and where.</summary>
public sealed class InputDefinitionException : Exception
{
    public InputDefinitionException(string message) : base(message)
    {
    }

    public InputDefinitionException(string message, Exception inner) : base(message, inner)
    {
    }
}
