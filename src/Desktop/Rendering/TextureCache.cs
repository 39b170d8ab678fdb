using Raylib_cs;
using EngineTexture = FrescoAR.Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace FrescoAR.Desktop.Rendering;

/// <summary>
/// GPU copies of engine textures. A texture is uploaded the first time it is drawn and again only when its
/// <see cref="EngineTexture.version"/> changes; copies of destroyed textures are released.
/// Engine row 0 is the bottom row and is uploaded first, so texture coordinate v = 0 is the bottom.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> _entries = new();

    /// <summary>How many times pixels went to the GPU (first uploads and updates).</summary>
    public int Uploads { get; private set; }

    public int Count => _entries.Count;

    public unsafe GpuTexture Get(EngineTexture texture)
    {
        if (_entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.version) return entry.Gpu;
            fixed (void* p = texture.Pixels) Raylib.UpdateTexture(entry.Gpu, p);
            Raylib.GenTextureMipmaps(ref entry.Gpu);
            entry.Version = texture.version;
            _entries[texture] = entry;
            Uploads++;
            return entry.Gpu;
        }

        GpuTexture gpu;
        fixed (void* p = texture.Pixels)
        {
            var image = new Image
            {
                Data = p,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        _entries[texture] = new Entry { Gpu = gpu, Version = texture.version };
        Uploads++;
        return gpu;
    }

    /// <summary>Releases the copies of textures that were destroyed.</summary>
    public void ReleaseDestroyed()
    {
        foreach (var (texture, entry) in _entries)
        {
            if (!texture.IsDestroyed) continue;
            Raylib.UnloadTexture(entry.Gpu);
            _entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Raylib.UnloadTexture(entry.Gpu);
        _entries.Clear();
    }

    private struct Entry
    {
        public GpuTexture Gpu;
        public int Version;
    }
}
