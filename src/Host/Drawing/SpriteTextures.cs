using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>Keeps a texture of each sprite in play, rasterised on workers at the size at which it is seen.</summary>
/// <param name="device">Asked for only when the first texture is made, so the workers can start before there is one.</param>
sealed class SpriteTextures(Func<GraphicsDevice> device, Log log) : IDisposable
{
    const int LongestSide = 4096;
    const int FramesBetweenSweeps = 30;

    // After a tidy, the C heap is handed back only once the textures, the finalizers that the collection set going,
    // and the driver have freed what they will.
    const int FramesToSettle = 10;

    // A picture may swell this much, as in a pulse, before it is worth a texture of twice the size.
    const float Tolerance = 1.15f;

    // Bytes of textures let go of, as when a level closes, before the memory is handed back to the system.
    const long BytesWorthGivingBack = 8 << 20;

    // A raster goes up a band of rows at a time through a buffer of this size, which no picture outgrows.
    const int UploadBytes = 256 << 10;

    readonly Dictionary<Sprite, Entry> entries = [];
    readonly HashSet<Sprite> inPlay = [];
    readonly byte[] uploadBuffer = new byte[UploadBytes];
    Vec2 pixelsPerUnit;
    long frame;
    long bytesLetGo;
    long tidiedAt = -1;
    bool metNewSprite;

    /// <summary>Waits for the right size of each texture, where play would make do with another for a frame.</summary>
    public bool AlwaysSharp { get; set; }

    /// <summary>Sets the workers going on the first scene. It needs no device, so they work while the window opens.</summary>
    public void StartOn(Stage stage, Vec2 pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        RequestAllIn(stage);
    }

    /// <summary>Sets the workers going on all that a frame lacks, so that they work side by side.</summary>
    public void Prepare(DrawList list, Vec2 pixelsPerUnit)
    {
        frame++;
        this.pixelsPerUnit = pixelsPerUnit;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Source is Sprite sprite) Request(sprite, DensityFor(sprite, command));
            if (command.Source is not Figure figure) continue;
            for (var i = 0; i < figure.Parts.Count; i++) Request(figure.PictureOf(figure.Parts[i]), pixelsPerUnit);
        }
    }

    /// <returns>Null if the sprite cannot be drawn.</returns>
    public Sheet? For(Sprite sprite, in DrawCommand command) => For(sprite, DensityFor(sprite, command));

    /// <summary>The picture on a part of a figure.</summary>
    public Sheet? For(Sprite sprite) => For(sprite, pixelsPerUnit);

    Sheet? For(Sprite sprite, Vec2 density)
    {
        var entry = entries[sprite];
        while (entry.IsPending && (entry.Sheets.Count == 0 || AlwaysSharp))
        {
            Collect(sprite, entry);
            Request(sprite, density);
        }

        if (entry.Sheets.Count == 0) return null;
        var best = entry.Sheets[0];
        foreach (var sheet in entry.Sheets)
            if (sheet.Mismatch(density) < best.Mismatch(density)) best = sheet;
        return best;
    }

    /// <summary>Now and then, gets the game's hidden sprites ready and lets go of those that it no longer holds.</summary>
    /// <remarks>
    /// When the game has just let go of much, as of a level, its textures go at once, and so does all the memory that
    /// the runtime and the C heap hold without need, which would otherwise stay with the process until the next level.
    /// </remarks>
    public void Sweep(Stage stage)
    {
        var isTidying = stage.TakeLetGoOfMuch();
        var isSettled = tidiedAt >= 0 && frame - tidiedAt >= FramesToSettle;
        if (!isTidying && !isSettled && !metNewSprite && frame % FramesBetweenSweeps != 0) return;

        // The textures of the last sweep were freed when the frame after it was shown.
        if (isSettled || bytesLetGo >= BytesWorthGivingBack)
        {
            NativeHeap.GiveBack();
            bytesLetGo = 0;
            if (isSettled) tidiedAt = -1;
        }

        RequestAllIn(stage);
        foreach (var (sprite, entry) in entries)
        {
            if (entry.IsPending && entry.IsCompleted) Collect(sprite, entry);
            if (entry.IsPending || inPlay.Contains(sprite)) continue;
            if (frame - entry.LastWanted < (isTidying ? 1 : FramesBetweenSweeps)) continue;
            bytesLetGo += entry.Bytes;
            entry.Dispose();
            entries.Remove(sprite);
        }

        metNewSprite = false;
        if (!isTidying) return;

        // Left to itself, the collector keeps the memory that a level's parsed pictures and pages took.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidiedAt = frame;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Dispose();
    }

    // The window's own density, halved or doubled as often as the picture's scale calls for.
    Vec2 DensityFor(Sprite sprite, in DrawCommand command)
    {
        var placed = command.Placement;
        var scale = Math.Max(
            new Vec2(placed.M11, placed.M12).Length / sprite.Size.X, new Vec2(placed.M21, placed.M22).Length / sprite.Size.Y);
        return pixelsPerUnit * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / Tolerance)), -2, 2));
    }

    void RequestAllIn(Stage stage)
    {
        inPlay.Clear();
        stage.CollectSprites(inPlay);
        foreach (var sprite in inPlay)
            if (!entries.ContainsKey(sprite)) Request(sprite, pixelsPerUnit);
    }

    void Request(Sprite sprite, Vec2 density)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entries[sprite] = entry = new Entry(sprite);
            metNewSprite = true;

            // Whatever pops up from nothing is about to be wanted at its full size.
            if (density.X < pixelsPerUnit.X) density = pixelsPerUnit;
        }

        entry.LastWanted = frame;
        if (entry.IsPending && entry.IsCompleted) Collect(sprite, entry);
        if (entry.IsPending || entry.IsBroken) return;
        foreach (var sheet in entry.Sheets)
            if (sheet.Density == density) return;

        var pixels = sprite.Size * density;
        (entry.PendingDensity, entry.PendingPixelsPerUnit) = (density, pixelsPerUnit);
        entry.Rasterise(Side(pixels.X), Side(pixels.Y));
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    void Collect(Sprite sprite, Entry entry)
    {
        try
        {
            using var raster = entry.TakeRaster();
            if (entry.PixelsPerUnit != entry.PendingPixelsPerUnit) entry.Dispose();
            entry.PixelsPerUnit = entry.PendingPixelsPerUnit;
            entry.Sheets.Add(new Sheet(Upload(raster), entry.PendingDensity, raster.Coverage));
        }
        catch (Exception fault)
        {
            entry.IsBroken = true;
            log.Error($"The picture {sprite} cannot be drawn: {fault.Message}");
        }
    }

    Texture2D Upload(Raster raster)
    {
        var texture = new Texture2D(device(), raster.Width, raster.Height);
        var bytes = raster.Bytes;
        var rowBytes = 4 * raster.Width;
        var bandRows = UploadBytes / rowBytes;
        for (var top = 0; top < raster.Height; top += bandRows)
        {
            var rows = Math.Min(bandRows, raster.Height - top);
            bytes.Slice(top * rowBytes, rows * rowBytes).CopyTo(uploadBuffer);
            texture.SetData(0, new Rectangle(0, top, raster.Width, rows), uploadBuffer, 0, rows * rowBytes);
        }

        return texture;
    }

    /// <summary>One texture of a sprite, with its pixels per canvas unit.</summary>
    /// <param name="Coverage">See <see cref="Raster.Coverage"/>.</param>
    public readonly record struct Sheet(Texture2D Texture, Vec2 Density, Coverage Coverage)
    {
        public float Mismatch(Vec2 wanted) => Math.Abs(MathF.Log2(Density.X / wanted.X));
    }

    /// <summary>All textures of one sprite, made for one size of window, and the one that is on its way.</summary>
    /// <remarks>
    /// The entry itself is the work item that a worker rasterises, so that asking for a new size allocates nothing.
    /// </remarks>
    sealed class Entry(Sprite sprite) : IDisposable, IThreadPoolWorkItem
    {
        // A sprite is seen at most at five densities (a quarter of the window's to four times it), so the list never grows.
        public readonly List<Sheet> Sheets = new(5);
        public Vec2 PixelsPerUnit, PendingPixelsPerUnit, PendingDensity;
        public long LastWanted;
        public bool IsBroken;

        // The worker hands its raster or its fault over under the gate; the rest is touched by the main thread alone.
        readonly object gate = new();
        int width, height;
        Raster? raster;
        Exception? fault;
        bool isDone;

        /// <summary>A raster is on its way, or waits to be taken.</summary>
        public bool IsPending { get; private set; }

        public bool IsCompleted => Volatile.Read(ref isDone);

        public long Bytes
        {
            get
            {
                var bytes = 0L;
                foreach (var sheet in Sheets) bytes += 4L * sheet.Texture.Width * sheet.Texture.Height;
                return bytes;
            }
        }

        /// <summary>Sets a worker going on a raster of this size.</summary>
        public void Rasterise(int width, int height)
        {
            (this.width, this.height) = (width, height);
            (raster, fault, isDone) = (null, null, false);
            IsPending = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Waits for the raster on its way, and takes it.</summary>
        /// <exception cref="Exception">Whatever kept the worker from drawing it.</exception>
        public Raster TakeRaster()
        {
            lock (gate)
                while (!isDone) Monitor.Wait(gate);
            IsPending = false;
            var (taken, failed) = (raster, fault);
            (raster, fault) = (null, null);
            if (failed is not null) ExceptionDispatchInfo.Throw(failed);
            return taken!;
        }

        void IThreadPoolWorkItem.Execute()
        {
            Raster? made = null;
            Exception? failed = null;
            try
            {
                made = Drawing.Rasterise(sprite, width, height);
            }
            catch (Exception exception)
            {
                failed = exception;
            }

            lock (gate)
            {
                (raster, fault) = (made, failed);
                Volatile.Write(ref isDone, true);
                Monitor.PulseAll(gate);
            }
        }

        public void Dispose()
        {
            foreach (var sheet in Sheets) sheet.Texture.Dispose();
            Sheets.Clear();
        }
    }
}
