using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Rendering;

/// <summary>A picture for the screen UI: a whole texture.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture2D texture, string name = "") : base(name == "" ? texture.Name : name) => this.texture = texture;

    public Texture2D texture { get; }
}
