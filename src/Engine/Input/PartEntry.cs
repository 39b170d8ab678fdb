namespace FrescoAR.Engine.Input;

/// <summary>A control bound to a composite part, with the part binding's processors.</summary>
internal readonly record struct PartEntry(InputControl Control, IInputProcessor[] Processors);
