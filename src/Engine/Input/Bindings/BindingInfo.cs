namespace FrescoAR.Engine.Input;

/// <summary>What loading learnt about one binding: its action, its kinds, and its path once parsed.</summary>
internal sealed class BindingInfo
{
    private ControlPath? _path;
    private bool _pathParsed;

    public BindingInfo(int actionIndex, InteractionSpec[] interactions, IInputProcessor[] processors, CompositeKind? composite, InputBindingComposite? compositeInstance, int partIndex)
    {
        ActionIndex = actionIndex;
        Interactions = interactions;
        Processors = processors;
        Composite = composite;
        CompositeInstance = compositeInstance;
        PartIndex = partIndex;
    }

    public int ActionIndex { get; }

    public InteractionSpec[] Interactions { get; }

    public IInputProcessor[] Processors { get; }

    public CompositeKind? Composite { get; }

    /// <summary>Composites keep no state, so one instance serves every resolution.</summary>
    public InputBindingComposite? CompositeInstance { get; }

    /// <summary>For a composite part: the index of its part name in the composite kind.</summary>
    public int PartIndex { get; }

    /// <summary>The parsed path, read on first use so loading stays cheap.</summary>
    public ControlPath? GetPath(string text)
    {
        if (!_pathParsed)
        {
            _path = ControlPath.Parse(text);
            _pathParsed = true;
        }
        return _path;
    }
}
