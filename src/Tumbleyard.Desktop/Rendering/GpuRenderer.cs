/*
 * Uploads the whole draw list into one vertex and one index buffer, then walks its batches,
 * changing only the clip, texture and sampler between draws. MainWindow creates it once the
 * graphics device exists and calls Draw for each frame shown. Buffers, samplers and the texture
 * cache live from frame to frame, so a steady scene creates no new buffers or samplers.
 * Coordinates are pixels with the origin at the bottom left.
 */
using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleyard.Desktop.Rendering;

/// <summary>Draws the engine's draw list to the device's current target, one call a batch.</summary>
internal sealed class GpuRenderer : IDisposable
{
    /// <summary>
    /// Must match Vertex in memory: two floats at 0, two at 8 and a four-byte colour at 16, which
    /// makes 20 bytes a vertex.
    /// </summary>
    private static readonly Gpu.VertexDeclaration VertexLayout = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0),
        new Gpu.VertexElement(16, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0));

    private readonly Gpu.GraphicsDevice _device;
    private readonly Gpu.BasicEffect _effect;
    private readonly TextureCache _textures;
    /// <summary>
    /// Without culling, triangles show whichever way they wind.
    /// </summary>
    private readonly Gpu.RasterizerState _clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };
    private readonly Dictionary<(bool IsPointFiltered, bool Repeats), Gpu.SamplerState> _samplers = [];
    private Gpu.DynamicVertexBuffer? _vertexBuffer;
    private Gpu.DynamicIndexBuffer? _indexBuffer;
    /// <summary>
    /// The length of each array is also the capacity of its GPU buffer, so the two must be replaced
    /// together.
    /// </summary>
    private Vertex[] _vertices = [];
    private int[] _indices = [];

    public GpuRenderer(Gpu.GraphicsDevice device)
    {
        _device = device;
        _textures = new TextureCache(device);
        _effect = new Gpu.BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
    }

    public void Draw(DrawList list)
    {
        var screen = _device.Viewport.Bounds;
        _device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        // The screen is already cleared, so an empty list shows the plain background.
        if (list.Indices.IsEmpty)
        {
            return;
        }

        _textures.Prepare(list);
        Upload(list);
        // This blend expects premultiplied colour, which is what Mipmaps makes of the textures.
        _device.BlendState = Gpu.BlendState.AlphaBlend;
        _device.DepthStencilState = Gpu.DepthStencilState.None;
        _device.RasterizerState = _clipped;
        // One unit is one pixel, with y growing upwards.
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);
        // Once is enough for the whole list, since the batches set their texture and sampler on
        // the device itself.
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            // A batch without a clip needs the whole screen set again, or it would inherit the
            // clip of the batch before.
            _device.ScissorRectangle = batch.Clip is { } clip ? Scissor(clip, screen) : screen;
            _device.Textures[0] = _textures.Get(batch.Texture);
            _device.SamplerStates[0] = SamplerFor(batch.Texture);
            // Indices count from the start of the list's vertices, hence the base of 0. Six
            // indices make two triangles.
            _device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }

        _device.Textures[0] = null;
        _device.ScissorRectangle = screen;
        _textures.EndFrame();
    }

    /// <summary>
    /// The device is left alone, as it belongs to the window.
    /// </summary>
    public void Dispose()
    {
        _textures.Dispose();
        _effect.Dispose();
        _vertexBuffer?.Dispose();
        _indexBuffer?.Dispose();
    }

    /// <summary>The device counts rows from the top, the engine from the bottom.</summary>
    private static Xna.Rectangle Scissor(Rect clip, Xna.Rectangle screen)
    {
        // Edges are rounded before the size is taken, so two clips that meet at 10.6 both end at
        // 11, with no gap or overlap.
        var (left, right) = ((int)MathF.Round(clip.Min.X), (int)MathF.Round(clip.Max.X));
        var (bottom, top) = ((int)MathF.Round(clip.Min.Y), (int)MathF.Round(clip.Max.Y));
        // On a screen 360 high, a clip from 100 to 150 starts at row 210 and is 50 high. The
        // intersection keeps it on the screen, and is empty for a clip wholly outside.
        return Xna.Rectangle.Intersect(new Xna.Rectangle(left, screen.Height - top, right - left, top - bottom), screen);
    }

    private void Upload(DrawList list)
    {
        // Doubling keeps a slowly growing list from replacing the buffer every frame: 300 vertices
        // make room for 600, and 601 then make room for 1202. It never shrinks.
        if (_vertexBuffer is null || _vertices.Length < list.Vertices.Length)
        {
            _vertices = new Vertex[2 * list.Vertices.Length];
            _vertexBuffer?.Dispose();
            _vertexBuffer = new Gpu.DynamicVertexBuffer(_device, VertexLayout, _vertices.Length, Gpu.BufferUsage.WriteOnly);
        }

        if (_indexBuffer is null || _indices.Length < list.Indices.Length)
        {
            _indices = new int[2 * list.Indices.Length];
            _indexBuffer?.Dispose();
            _indexBuffer = new Gpu.DynamicIndexBuffer(_device, typeof(int), _indices.Length, Gpu.BufferUsage.WriteOnly);
        }

        // MonoGame's buffers take arrays only.
        list.Vertices.CopyTo(_vertices);
        list.Indices.CopyTo(_indices);
        // Only the filled part is sent, as the rest of the array is stale. Discard spares a wait
        // for the GPU to finish with the old contents.
        _vertexBuffer.SetData(_vertices, 0, list.Vertices.Length, Gpu.SetDataOptions.Discard);
        _indexBuffer.SetData(_indices, 0, list.Indices.Length, Gpu.SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
    }

    private Gpu.SamplerState SamplerFor(Texture texture)
    {
        // A sampler state cannot be changed once the device has used it, so each combination gets
        // its own, at most four. Repeating applies across only; vertically the edge is always
        // clamped.
        var key = (texture.IsPointFiltered, texture.Repeats);
        if (!_samplers.TryGetValue(key, out var sampler))
        {
            _samplers[key] = sampler = new Gpu.SamplerState
            {
                Filter = texture.IsPointFiltered ? Gpu.TextureFilter.MinLinearMagPointMipLinear : Gpu.TextureFilter.Linear,
                AddressU = texture.Repeats ? Gpu.TextureAddressMode.Wrap : Gpu.TextureAddressMode.Clamp,
                AddressV = Gpu.TextureAddressMode.Clamp,

                // Blending two levels blurs ink lines; leaning to the larger one keeps them crisp.
                MipMapLevelOfDetailBias = -0.6f,
            };
        }

        return sampler;
    }
}
