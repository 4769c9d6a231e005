/*
 * Maps each texture to a mipmapped GPU image. Prepare helps only when it comes before a frame's
 * Get calls, since it preloads just the textures that have no copy yet. Get then creates, refills
 * or reuses the image and stamps it with the current frame number. EndFrame advances that number
 * and frees the images whose stamp has grown too old.
 */
using System.Runtime.InteropServices;
using Gpu = Microsoft.Xna.Framework.Graphics;

namespace Tumbleyard.Desktop.Rendering;

/// <summary>Keeps a GPU copy of each texture in use: uploaded when its pixels change, freed when it is no longer drawn.</summary>
internal sealed class TextureCache(Gpu.GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 1800;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly HashSet<Texture> _newcomers = [];
    private uint[] _scratch = [];
    private long _frame;

    /// <summary>Paints the pictures that a frame shows for the first time side by side, instead of one after another.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (!_copies.ContainsKey(batch.Texture))
            {
                // A set, so a texture shared by several batches is preloaded once.
                _newcomers.Add(batch.Texture);
            }
        }

        if (_newcomers.Count > 1)
        {
            Parallel.ForEach(_newcomers, static texture => texture.Preload());
        }

        _newcomers.Clear();
    }

    public Gpu.Texture2D Get(Texture texture)
    {
        // A reference into the dictionary's own entry, so the writes below change the stored
        // struct. Nothing may be added or removed while it is in use. A new entry's Image is null,
        // hence the test of known first.
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture, out var known);
        if (!known || copy.Image.Width != texture.Width || copy.Image.Height != texture.Height)
        {
            copy.Image?.Dispose();
            copy.Image = new Gpu.Texture2D(device, texture.Width, texture.Height, mipmap: true, Gpu.SurfaceFormat.Color);
        }

        if (!known || copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Upload(texture, copy.Image);
        }

        copy.LastDrawn = _frame;
        return copy.Image;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, copy) in _copies)
        {
            // A texture last drawn in frame 0 goes when the count reaches 1801.
            if (_frame - copy.LastDrawn > FramesKeptUnused)
            {
                copy.Image.Dispose();
                _copies.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
        {
            copy.Image.Dispose();
        }
    }

    private void Upload(Texture texture, Gpu.Texture2D image)
    {
        var (width, height) = (texture.Width, texture.Height);
        if (_scratch.Length < width * height)
        {
            _scratch = new uint[width * height];
        }

        Mipmaps.Premultiply(MemoryMarshal.AsBytes(texture.Pixels), MemoryMarshal.AsBytes(_scratch.AsSpan()));
        for (var level = 0; level < image.LevelCount; level++)
        {
            // Scratch may be longer than the picture, so the count is passed. Each level is
            // uploaded before Halve reduces the same array for the next.
            image.SetData(level, rect: null, _scratch, 0, width * height);
            (width, height) = Mipmaps.Halve(_scratch, width, height);
        }
    }

    private record struct Copy(Gpu.Texture2D Image, int Version, long LastDrawn);
}
