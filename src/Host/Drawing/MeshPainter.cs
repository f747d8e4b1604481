using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Tabbivo.Host;

/// <summary>Paints a figure, softly shaded and outlined, into a texture that is then drawn like any picture.</summary>
/// <param name="pictures">Gives the texture, with premultiplied alpha, for the name of a picture.</param>
public sealed class MeshPainter(GraphicsDevice device, Func<string, Texture2D> pictures) : IDisposable
{
    // The texture is larger than its place on the screen, and shrinking it smooths the edges.
    const int Oversampling = 2;
    const int SizeStep = 128;
    const int LargestSize = 4096;
    const float Depth = 2000;

    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.55f, 0.76f));

    // Warm, because a grey shade would dirty the colours.
    static readonly Vector3 Shade = new(0.965f, 0.855f, 0.73f);

    readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    readonly Dictionary<ModelPart, Batch> batches = [];
    RenderTarget2D? target;

    /// <summary>A texture's used corner, and the place of that corner's top left in the figure's units.</summary>
    public readonly record struct Painting(Texture2D Texture, Rectangle Source, Vector2 TopLeft, Vector2 Size);

    /// <summary>Changes the render target, so it comes before the frame's flat pictures.</summary>
    /// <param name="pixelsPerUnit">How large one of the figure's units will be on the screen.</param>
    public Painting Paint(Figure figure, float pixelsPerUnit)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < figure.Parts.Count; i++)
            BatchOf(figure.Parts[i]).Pose(figure, ref min, ref max);

        // Whole screen pixels from the figure's origin, so that a still outline does not shimmer as the tail moves.
        float density = MathF.Min(pixelsPerUnit, (LargestSize / Oversampling - 4) / Vector3.Distance(min, max));
        min = new Vector3(MathF.Floor(min.X * density) - 1, MathF.Floor(min.Y * density) - 1, 0);
        max = new Vector3(MathF.Ceiling(max.X * density) + 1, MathF.Ceiling(max.Y * density) + 1, 0);
        var source = new Rectangle(0, 0, (int)(max.X - min.X) * Oversampling, (int)(max.Y - min.Y) * Oversampling);
        (min, max) = (min / density, max / density);

        device.SetRenderTarget(TargetFor(source));
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, Color.Transparent, 1, 0);
        device.Viewport = new Viewport(source);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection = Matrix.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -Depth, Depth);
        for (int i = 0; i < figure.Parts.Count; i++)
            Draw(figure.Parts[i], pictures(figure.PictureOf(figure.Parts[i])));
        device.SetRenderTarget(null);
        return new Painting(target!, source, new Vector2(min.X, max.Y), new Vector2(max.X - min.X, max.Y - min.Y));
    }

    public void Dispose()
    {
        effect.Dispose();
        target?.Dispose();
    }

    void Draw(ModelPart part, Texture2D picture)
    {
        var batch = batches[part];
        device.DepthStencilState = part.IsDecal ? DepthStencilState.DepthRead : DepthStencilState.Default;
        Draw(batch.Surface, batch.Triangles, picture, RasterizerState.CullClockwise);

        // The far side of a swollen copy shows only where it sticks out around the part.
        if (part.Outline is not null)
            Draw(batch.Hull, batch.Triangles, null, RasterizerState.CullCounterClockwise);
    }

    void Draw(VertexPositionColorTexture[] vertices, short[] triangles, Texture2D? picture, RasterizerState culling)
    {
        device.RasterizerState = culling;
        effect.TextureEnabled = picture is not null;
        effect.Texture = picture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, vertices.Length, triangles, 0, triangles.Length / 3);
    }

    Batch BatchOf(ModelPart part) => batches.TryGetValue(part, out var batch) ? batch : batches[part] = new(part);

    RenderTarget2D TargetFor(Rectangle source)
    {
        if (target is not null && target.Bounds.Contains(source))
            return target;
        static int Grown(int size, int? old) => Math.Max((size + SizeStep - 1) / SizeStep * SizeStep, old ?? 0);
        var (width, height) = (Grown(source.Width, target?.Width), Grown(source.Height, target?.Height));
        target?.Dispose();
        return target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24);
    }

    /// <summary>The vertices of one part, kept from frame to frame.</summary>
    sealed class Batch(ModelPart part)
    {
        readonly Vector3[] points = new Vector3[part.Mesh.Vertices.Length];
        readonly Vector3[] normals = new Vector3[part.Mesh.Vertices.Length];

        public short[] Triangles { get; } = [.. part.Mesh.Triangles.Select(corner => checked((short)corner))];
        public VertexPositionColorTexture[] Surface { get; } = Blank(part, 0xFFFFFF);
        public VertexPositionColorTexture[] Hull { get; } = Blank(part, part.Outline?.Colour ?? 0);

        public void Pose(Figure figure, ref Vector3 min, ref Vector3 max)
        {
            figure.Skin(part, points, normals);
            var (_, width, gap) = part.Outline.GetValueOrDefault();
            for (int i = 0; i < points.Length; i++)
            {
                var swollen = points[i] + normals[i] * width - Vector3.UnitZ * gap;
                (min, max) = (Vector3.MinNative(min, swollen), Vector3.MaxNative(max, swollen));
                Hull[i].Position = swollen;
                Surface[i].Position = points[i];
                if (!part.IsDecal)
                    Surface[i].Color = Lit(normals[i]);
            }
        }

        static Color Lit(Vector3 normal)
        {
            float light = Math.Clamp((Vector3.Dot(normal, Light) + 0.12f) / 0.82f, 0, 1);
            var colour = Vector3.Lerp(Shade, Vector3.One, light * light * (3 - 2 * light)) * 255;
            return new Color((byte)colour.X, (byte)colour.Y, (byte)colour.Z, byte.MaxValue);
        }

        static VertexPositionColorTexture[] Blank(ModelPart part, int rgb)
        {
            var colour = new Color(rgb >> 16, rgb >> 8 & 0xFF, rgb & 0xFF);
            return [.. part.Mesh.UVs.Select(uv => new VertexPositionColorTexture(default, colour, uv))];
        }
    }
}
