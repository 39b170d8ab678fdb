using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Rendering;

/// <summary>How a surface looks: a colour and named texture properties. Renderers share one material object.</summary>
public sealed class Material : EngineObject
{
    /// <summary>The property the renderer draws as the surface's picture.</summary>
    public const string BaseMap = "_BaseMap";

    private readonly Dictionary<string, Texture2D?> _textures = new();

    public Material(string name = "") : base(name)
    {
    }

    public Color32 color { get; set; } = Color32.White;

    public Texture2D? mainTexture
    {
        get => GetTexture(BaseMap);
        set => SetTexture(BaseMap, value);
    }

    public bool HasTexture(string name) => _textures.ContainsKey(name);

    public Texture2D? GetTexture(string name) => _textures.TryGetValue(name, out var t) ? t : null;

    public void SetTexture(string name, Texture2D? texture) => _textures[name] = texture;
}
