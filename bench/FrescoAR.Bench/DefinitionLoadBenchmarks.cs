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
