namespace FrescoAR.Engine.Input;

/// <summary>
/// The interaction, processor and composite kinds that definitions may name, process-wide because definitions load
/// without a runtime. Built-ins are registered from the start; others through <see cref="InputService"/>.
/// </summary>
internal static class InputKinds
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Func<InputParameters, IInputInteraction>> Interactions = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Func<InputParameters, IInputProcessor>> ProcessorKinds = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, CompositeKind> Composites = new(StringComparer.OrdinalIgnoreCase);

    static InputKinds()
    {
        Interactions["Press"] = PressInteraction.Create;
        Interactions["Tap"] = TapInteraction.Create;
        ProcessorKinds["InvertVector2"] = InvertVector2Processor.Create;
        ProcessorKinds["ScaleVector2"] = ScaleVector2Processor.Create;
        ProcessorKinds["StickDeadzone"] = StickDeadzoneProcessor.Create;
        AddComposite("2DVector", Vector2Composite.PartNames, Vector2Composite.Create);
        AddComposite("1DAxis", AxisComposite.PartNames, AxisComposite.Create);
        AddComposite("OneModifier", OneModifierComposite.PartNames, OneModifierComposite.Create);
    }

    public static void RegisterInteraction(string name, Func<InputParameters, IInputInteraction> factory)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(factory);
        lock (Gate) Interactions[name] = factory;
    }

    public static void RegisterProcessor(string name, Func<InputParameters, IInputProcessor> factory)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(factory);
        lock (Gate) ProcessorKinds[name] = factory;
    }

    public static void RegisterComposite(string name, IReadOnlyList<string> partNames, Func<InputParameters, InputBindingComposite> factory)
    {
        CheckName(name);
        ArgumentNullException.ThrowIfNull(factory);
        if (partNames is null || partNames.Count == 0) throw new ArgumentException($"Composite '{name}' needs at least one part.", nameof(partNames));
        lock (Gate) AddComposite(name, partNames.ToArray(), factory);
    }

    public static Func<InputParameters, IInputInteraction>? FindInteraction(string name)
    {
        lock (Gate) return Interactions.GetValueOrDefault(name);
    }

    public static Func<InputParameters, IInputProcessor>? FindProcessor(string name)
    {
        lock (Gate) return ProcessorKinds.GetValueOrDefault(name);
    }

    public static CompositeKind? FindComposite(string name)
    {
        lock (Gate) return Composites.GetValueOrDefault(name);
    }

    private static void AddComposite(string name, string[] parts, Func<InputParameters, InputBindingComposite> factory) =>
        Composites[name] = new CompositeKind(name, parts, factory);

    private static void CheckName(string name)
    {
        if (string.IsNullOrEmpty(name) || !name.All(c => char.IsLetterOrDigit(c) || c == '_'))
            throw new ArgumentException($"'{name}' is not a kind name (letters, digits, '_').", nameof(name));
    }
}

/// <summary>The service's settings that definitions fall back on when they give no parameter.</summary>
internal static class InputDefaults
{
    /// <summary>Actuation from which a button counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>A press ends below this share of its press point, so a value hovering at the point does not flicker.</summary>
    public const float ReleaseFactor = 0.75f;

    /// <summary>Longest hold, in seconds, that still counts as a tap.</summary>
    public const float TapDuration = 0.2f;

    public const float DeadzoneMin = 0.125f;

    public const float DeadzoneMax = 0.925f;
}
