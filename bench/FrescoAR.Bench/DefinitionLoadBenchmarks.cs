using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using FrescoAR.Engine.Input;

namespace FrescoAR.Bench;

/// <summary>Loading a definition of 100,000 actions, each with one binding, next to a plain parse of the same text.</summary>
[MemoryDiagnoser]
public class DefinitionLoadBenchmarks
{
    private const int Actions = 100_000;
    private string _json = null!;

    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("{ \"name\": \"Large\", \"maps\": [ { \"name\": \"Map\", \"id\": \"" + Guid.NewGuid() + "\", \"actions\": [\n");
        for (int i = 0; i < Actions; i++)
        {
            if (i > 0) text.Append(",\n");
            text.Append($"{{ \"name\": \"Action {i}\", \"type\": \"Button\", \"id\": \"{Guid.NewGuid()}\", \"expectedControlType\": \"Button\", \"processors\": \"\", \"interactions\": \"\", \"initialStateCheck\": false }}");
        }
        text.Append("],\n\"bindings\": [\n");
        for (int i = 0; i < Actions; i++)
        {
            if (i > 0) text.Append(",\n");
            text.Append($"{{ \"name\": \"\", \"id\": \"{Guid.NewGuid()}\", \"path\": \"<Keyboard>/space\", \"interactions\": \"{(i % 2 == 0 ? "Press" : "")}\", \"processors\": \"\", \"groups\": \"\", \"action\": \"Action {i}\", \"isComposite\": false, \"isPartOfComposite\": false }}");
        }
        text.Append("] } ] }");
        _json = text.ToString();
    }

    [Benchmark(Baseline = true)]
    public int JsonDocumentParse()
    {
        using var doc = JsonDocument.Parse(_json);
        return (int)doc.RootElement.ValueKind;
    }

    [Benchmark]
    public InputActionAsset LoadDefinition() => InputActionAsset.FromJson(_json);
}

/// <summary>
/// Loading a definition whose one interaction entry has 80,000 parameters, all read by its kind, next to parsing
/// the same text and splitting the list: reading a parameter list must stay linear in its length.
/// </summary>
[MemoryDiagnoser]
public class ParameterListBenchmarks
{
    private const int Parameters = 80_000;
    private const string Kind = "BenchWide";
    private string _json = null!;

    [GlobalSetup]
    public void Setup()
    {
        var names = new string[Parameters];
        var list = new StringBuilder(Kind + "(");
        for (int i = 0; i < Parameters; i++)
        {
            names[i] = $"p{i}";
            if (i > 0) list.Append(',');
            list.Append(names[i]).Append('=').Append(i % 10);
        }
        list.Append(')');
        // Reads every parameter, so none is left unread and the lookups by name are part of the load.
        InputService.RegisterInteraction(Kind, p =>
        {
            foreach (var name in names) p.GetFloat(name, 0f);
            return new PressInteraction();
        });
        _json = $$"""{ "name": "Wide", "maps": [ { "name": "Map", "actions": [ { "name": "A", "type": "Button", "interactions": "{{list}}" } ], "bindings": [] } ] }""";
    }

    [Benchmark(Baseline = true)]
    public int ParseAndSplit()
    {
        using var doc = JsonDocument.Parse(_json);
        var list = doc.RootElement.GetProperty("maps")[0].GetProperty("actions")[0].GetProperty("interactions").GetString()!;
        return list.Split(',').Length;
    }

    [Benchmark]
    public InputActionAsset LoadDefinition() => InputActionAsset.FromJson(_json);
}
