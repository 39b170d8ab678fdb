using FrescoAR.Engine.Rendering;

namespace FrescoAR.Engine.UI;

/// <summary>A UI rectangle filled with a sprite tinted by <see cref="UIElement.color"/>, or with the colour alone.</summary>
public sealed class Image : UIElement
{
    public Sprite? sprite { get; set; }
}
