using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector3 = System.Numerics.Vector3;

namespace Tabbivo.Host;

/// <summary>Paints a figure, softly shaded and outlined, into a texture that is then drawn like any picture.</summary>
sealed class MeshPainter(GraphicsDevice device) : IDisposable
{
    // The texture is larger than its place on the screen, and shrinking it smooths the edges.
    const int Oversampling = 2;

    // In pixels. A figure that grows or shrinks gets a new texture only now and then.
    const int SizeStep = 32;
    const int LargestSize = 4096;

    const float Depth = 2000;

    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.55f, 0.76f));

    // Warm, because a grey shade would dirty the colours.
    static readonly Vector3 Shade = new(0.965f, 0.855f, 0.73f);

    readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    readonly Dictionary<ModelPart, Batch> batches = [];
    readonly List<Painting> paintings = [];

    /// <summary>Paints each figure of a frame. It changes the render target, so it comes before all else.</summary>
    public void Prepare(DrawList list, SpriteTextures sprites, Vec2 pixelsPerUnit)
    {
        var count = 0;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Source is not Figure figure) continue;
            var placed = command.Placement;
            Vec2 size = (new Vec2(placed.M11, placed.M12).Length, new Vec2(placed.M21, placed.M22).Length);
            Paint(figure, sprites, PaintingFor(figure, count++, size * pixelsPerUnit * Oversampling));
        }
    }

    public Painting? For(Figure figure)
    {
        foreach (var painting in paintings)
            if (painting.Figure == figure) return painting;
        return null;
    }

    public void Dispose()
    {
        effect.Dispose();
        foreach (var painting in paintings) painting.Target.Dispose();
    }

    void Paint(Figure figure, SpriteTextures sprites, Painting painting)
    {
        var (min, max) = (figure.Frame.Min, figure.Frame.Max);
        device.SetRenderTarget(painting.Target);
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, Color.Transparent, 1, 0);
        device.Viewport = new Viewport(0, 0, painting.Width, painting.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection = Matrix.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -Depth, Depth);
        for (var i = 0; i < figure.Parts.Count; i++)
        {
            var part = figure.Parts[i];
            Draw(figure, part, sprites.For(figure.PictureOf(part)));
        }
    }

    void Draw(Figure figure, ModelPart part, SpriteTextures.Sheet? picture)
    {
        if (!batches.TryGetValue(part, out var batch)) batches[part] = batch = new Batch(part);
        batch.Pose(figure, picture?.Origin ?? Vec2.Zero, picture?.Share ?? Vec2.One);
        device.DepthStencilState = part.IsDecal ? DepthStencilState.DepthRead : DepthStencilState.Default;
        Draw(batch.Surface, batch.Triangles, picture?.Texture, RasterizerState.CullClockwise);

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

    // A target is kept while the figure shrinks, and painted only in part, as a new one would cost the heap.
    Painting PaintingFor(Figure figure, int slot, Vec2 size)
    {
        static int Stepped(float side) =>
            Math.Clamp((int)MathF.Round(side / SizeStep) * SizeStep, SizeStep, LargestSize);
        var (width, height) = (Stepped(size.X), Stepped(size.Y));
        var target = slot < paintings.Count ? paintings[slot].Target : null;
        if (target is null || target.Width < width || target.Height < height)
        {
            // Half as much again as before, so that a figure that grows gets a new target only now and then.
            var (roomX, roomY) = target is null ? (width, height) : (Stepped(target.Width * 1.5f), Stepped(target.Height * 1.5f));
            target?.Dispose();
            target = new RenderTarget2D(
                device, Math.Max(width, roomX), Math.Max(height, roomY), false, SurfaceFormat.Color, DepthFormat.Depth24);
        }

        var painting = new Painting(figure, target, width, height);
        if (slot < paintings.Count) paintings[slot] = painting;
        else paintings.Add(painting);
        return painting;
    }

    /// <summary>A figure as painted in the top left corner of a target, <see cref="Width"/> by <see cref="Height"/>.</summary>
    public readonly record struct Painting(Figure Figure, RenderTarget2D Target, int Width, int Height)
    {
        /// <summary>How much of the target it takes up, across and down.</summary>
        public Vec2 Share => ((float)Width / Target.Width, (float)Height / Target.Height);
    }

    /// <summary>The vertices of one part, kept from frame to frame.</summary>
    sealed class Batch(ModelPart part)
    {
        readonly Vector3[] points = new Vector3[part.Mesh.Vertices.Length];
        readonly Vector3[] normals = new Vector3[part.Mesh.Vertices.Length];

        public short[] Triangles { get; } = [.. part.Mesh.Triangles.Select(corner => checked((short)corner))];
        public VertexPositionColorTexture[] Surface { get; } = Blank(part, Colour.White);
        public VertexPositionColorTexture[] Hull { get; } = Blank(part, part.Outline?.Colour ?? default);

        (Vec2 Origin, Vec2 Share) place = (Vec2.Zero, Vec2.One);

        /// <param name="origin">Where in its texture the part's picture lies, as a share of the texture's size.</param>
        /// <param name="share">How much of its texture the part's picture takes up, across and down.</param>
        public void Pose(Figure figure, Vec2 origin, Vec2 share)
        {
            if ((origin, share) != place) Place(origin, share);
            figure.Skin(part, points, normals);
            var (_, width, gap) = part.Outline.GetValueOrDefault();
            for (var i = 0; i < points.Length; i++)
            {
                Hull[i].Position = points[i] + normals[i] * width - Vector3.UnitZ * gap;
                Surface[i].Position = points[i];
                if (!part.IsDecal)
                    Surface[i].Color = Lit(normals[i]);
            }
        }

        // A picture may lie anywhere in a page of the atlas.
        void Place(Vec2 origin, Vec2 share)
        {
            place = (origin, share);
            var uvs = part.Mesh.UVs;
            for (var i = 0; i < uvs.Length; i++)
                Surface[i].TextureCoordinate = new(origin.X + uvs[i].X * share.X, origin.Y + uvs[i].Y * share.Y);
        }

        static Color Lit(Vector3 normal)
        {
            float light = Math.Clamp((Vector3.Dot(normal, Light) + 0.12f) / 0.82f, 0, 1);
            var colour = Vector3.Lerp(Shade, Vector3.One, light * light * (3 - 2 * light)) * 255;
            return new Color((byte)colour.X, (byte)colour.Y, (byte)colour.Z, byte.MaxValue);
        }

        static VertexPositionColorTexture[] Blank(ModelPart part, Colour tint)
        {
            var colour = new Color(tint.R, tint.G, tint.B);
            return [.. part.Mesh.UVs.Select(uv => new VertexPositionColorTexture(default, colour, uv))];
        }
    }
}
