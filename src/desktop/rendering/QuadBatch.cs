using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>Draws quads in order, with one call for each run that shares a texture.</summary>
public sealed class QuadBatch : IDisposable
{
    private const int Capacity = 1024;

    private static readonly short[] TwoTriangles = [0, 1, 2, 2, 1, 3];

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] indices = new short[Capacity * 6];
    private Texture2D? texture;
    private int count;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        for (var i = 0; i < indices.Length; i++) indices[i] = (short)(i / 6 * 4 + TwoTriangles[i % 6]);

        // A quad flashes by lying deeper in a white fog, which takes no shader of our own.
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogStart = 0,
            FogEnd = 1,
        };
    }

    /// <summary>Until <see cref="Flush"/>, the target spans <paramref name="size"/> from its bottom-left corner.</summary>
    public void Begin(Vector2 size, BlendState blend, float brightness)
    {
        effect.DiffuseColor = effect.FogColor = new Xna.Vector3(brightness);
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 2);
        device.BlendState = blend;
        device.SamplerStates[0] = SamplerState.PointClamp;
        device.DepthStencilState = DepthStencilState.None;
        // A mirrored quad faces away.
        device.RasterizerState = RasterizerState.CullNone;
    }

    /// <summary>Takes the quad's piece from <paramref name="source"/>, whichever atlas it names.</summary>
    public void Add(Texture2D source, in Quad quad)
    {
        if (source != texture || count == Capacity || effect.FogEnabled != quad.Flash > 0) Flush();
        (texture, effect.FogEnabled) = (source, quad.Flash > 0);

        var (r, g, b, a) = quad.Color;
        var tint = new Xna.Color(r * a, g * a, b * a, a);
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * quad.Width, corner / 2 * quad.Height);
            var at = Vector2.Transform(new Vector2(x, y), quad.Transform);
            var texel = new Xna.Vector2((float)(quad.X + x) / source.Width, (float)(quad.Y + quad.Height - y) / source.Height);
            vertices[count * 4 + corner] = new VertexPositionColorTexture(new Xna.Vector3(at.X, at.Y, -quad.Flash), tint, texel);
        }
        count++;
    }

    public void Flush()
    {
        if (count == 0) return;
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2);
        count = 0;
    }

    public void Dispose() => effect.Dispose();
}
