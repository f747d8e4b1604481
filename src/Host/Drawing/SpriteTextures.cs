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

    const int MostSpareEntries = 256;

    // A raster goes up a band of rows at a time through a buffer of this size, which no picture outgrows.
    const int UploadBytes = 256 << 10;

    // Room ahead for every sprite of the busiest level with the shell's, so that neither grows in the middle of one.
    readonly Dictionary<Sprite, Entry> entries = new(capacity: 2048);
    readonly HashSet<Sprite> inPlay = new(capacity: 2048);

    // Entries of sprites let go of, for new ones, so that a sticker that first appears as the child watches makes
    // nothing. A few are made ahead for the first level.
    readonly Stack<Entry> spare = new(Enumerable.Range(0, 64).Select(_ => new Entry()));
    readonly byte[] uploadBuffer = new byte[UploadBytes];
    readonly TextureAtlas atlas = new(device);
    Vec2 pixelsPerUnit;
    long frame;
    long bytesLetGo;
    long tidiedAt = -1;
    bool metNewSprite;
    Making making = Making.OnArrival;

    /// <summary>When the texture is made for a raster that is asked for now.</summary>
    enum Making
    {
        // Before there is a device, as the window opens.
        OnArrival,

        // In a frame in which the child acts, as when a level opens: a texture of its own, of just its size.
        Now,

        // In a frame in which the child only watches: a box in the atlas, so that nothing is allocated.
        InAtlas,
    }

    /// <summary>Waits for the right size of each texture, where play would make do with another for a frame.</summary>
    public bool AlwaysSharp { get; set; }

    /// <summary>Sets the workers going on the first scene. It needs no device, so they work while the window opens.</summary>
    public void StartOn(Stage stage, Vec2 pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        making = Making.OnArrival;
        RequestAllIn(stage);
    }

    /// <summary>Sets the workers going on all that a frame lacks, so that they work side by side.</summary>
    /// <param name="childActs">The child pressed, moved, let go of or held something in this frame.</param>
    public void Prepare(DrawList list, Vec2 pixelsPerUnit, bool childActs)
    {
        frame++;
        this.pixelsPerUnit = pixelsPerUnit;
        making = childActs ? Making.Now : Making.InAtlas;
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
            bytesLetGo += entry.LetGo();
            entries.Remove(sprite);
            if (spare.Count < MostSpareEntries) spare.Push(entry);
        }

        if (isTidying) bytesLetGo += atlas.KeepOneEmptyPage();

        metNewSprite = false;
        if (!isTidying) return;

        // Left to itself, the collector keeps the memory that a level's parsed pictures and pages took.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidiedAt = frame;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Dispose();
        atlas.Dispose();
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
            entries[sprite] = entry = (spare.TryPop(out var reused) ? reused : new Entry()).For(sprite);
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
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        (entry.PendingDensity, entry.PendingPixelsPerUnit) = (density, pixelsPerUnit);
        entry.Reserved = making == Making.Now ? new Texture2D(device(), width, height) : null;
        entry.GoesInAtlas = making == Making.InAtlas && TextureAtlas.Holds(width, height);
        entry.Rasterise(width, height);
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    void Collect(Sprite sprite, Entry entry)
    {
        try
        {
            using var raster = entry.TakeRaster();
            if (entry.PixelsPerUnit != entry.PendingPixelsPerUnit) bytesLetGo += entry.LetGo();
            entry.PixelsPerUnit = entry.PendingPixelsPerUnit;
            entry.Sheets.Add(SheetOf(raster, entry));
        }
        catch (Exception fault)
        {
            entry.Reserved?.Dispose();
            entry.Reserved = null;
            entry.IsBroken = true;
            log.Error($"The picture {sprite} cannot be drawn: {fault.Message}");
        }
    }

    Sheet SheetOf(Raster raster, Entry entry)
    {
        var (width, height, density) = (raster.Width, raster.Height, entry.PendingDensity);
        var reserved = entry.Reserved;
        entry.Reserved = null;
        if (!entry.GoesInAtlas)
        {
            var fits = reserved is not null && reserved.Width == width && reserved.Height == height;
            if (!fits) reserved?.Dispose();
            var own = fits ? reserved! : new Texture2D(device(), width, height);
            Upload(raster, own, 0, 0, border: 0);
            return new Sheet(own, density, raster.Coverage, Vec2.Zero, Vec2.One, default);
        }

        const float Side = TextureAtlas.PageSide;
        const int Border = TextureAtlas.Border;
        var box = atlas.Take(width, height);
        Upload(raster, box.Page.Texture, box.X, box.Y, Border);
        Vec2 origin = ((box.X + Border) / Side, (box.Y + Border) / Side);
        return new Sheet(box.Page.Texture, density, raster.Coverage, origin, (width / Side, height / Side), box);
    }

    /// <summary>Puts a raster into a texture, with its edge copied into a border of the given width around it.</summary>
    void Upload(Raster raster, Texture2D texture, int left, int top, int border)
    {
        var (width, height) = (raster.Width, raster.Height);
        var (columns, rows) = (width + 2 * border, height + 2 * border);
        var (rowBytes, bandRows) = (4 * columns, UploadBytes / (4 * columns));
        var bytes = raster.Bytes;
        for (var first = 0; first < rows; first += bandRows)
        {
            var band = Math.Min(bandRows, rows - first);
            for (var row = 0; row < band; row++)
            {
                var source = bytes.Slice(4 * width * Math.Clamp(first + row - border, 0, height - 1), 4 * width);
                var target = uploadBuffer.AsSpan(row * rowBytes, rowBytes);
                source.CopyTo(target[(4 * border)..]);
                for (var i = 0; i < border; i++)
                {
                    source[..4].CopyTo(target[(4 * i)..]);
                    source[^4..].CopyTo(target[(4 * (border + width + i))..]);
                }
            }

            texture.SetData(0, new Rectangle(left, top + first, columns, band), uploadBuffer, 0, band * rowBytes);
        }
    }

    /// <summary>One texture of a sprite, with its pixels per canvas unit.</summary>
    /// <param name="Coverage">See <see cref="Raster.Coverage"/>.</param>
    /// <param name="Origin">Where in the texture the picture's top left corner lies, as a share of its size.</param>
    /// <param name="Share">How much of the texture the picture takes up, across and down.</param>
    /// <param name="Box">Its place in a page of the atlas; none for a texture of its own.</param>
    public readonly record struct Sheet(
        Texture2D Texture, Vec2 Density, Coverage Coverage, Vec2 Origin, Vec2 Share, TextureAtlas.Box Box)
    {
        public float Mismatch(Vec2 wanted) => Math.Abs(MathF.Log2(Density.X / wanted.X));
    }

    /// <summary>All textures of one sprite, made for one size of window, and the one that is on its way.</summary>
    /// <remarks>
    /// The entry itself is the work item that a worker rasterises, so that asking for a new size allocates nothing.
    /// </remarks>
    sealed class Entry : IDisposable, IThreadPoolWorkItem
    {
        Sprite sprite = null!;

        // A sprite is seen at most at five densities (a quarter of the window's to four times it), so the list never grows.
        public readonly List<Sheet> Sheets = new(5);
        public Vec2 PixelsPerUnit, PendingPixelsPerUnit, PendingDensity;

        // Where the raster on its way goes: a texture made for it when it was asked for, or else the atlas, or else a
        // texture made when it comes.
        public Texture2D? Reserved;
        public bool GoesInAtlas;
        public long LastWanted;
        public bool IsBroken;

        // The worker hands its raster or its fault over under the gate; the rest is touched by the main thread alone.
        readonly object gate = new();
        int width, height;
        Raster? raster;
        Exception? fault;
        bool isDone;

        /// <summary>Makes it the entry of a sprite, as if new. It must hold no textures, and have no raster on its way.</summary>
        public Entry For(Sprite sprite)
        {
            this.sprite = sprite;
            (PixelsPerUnit, PendingPixelsPerUnit, PendingDensity, LastWanted, IsBroken) = (default, default, default, 0, false);
            return this;
        }

        /// <summary>A raster is on its way, or waits to be taken.</summary>
        public bool IsPending { get; private set; }

        public bool IsCompleted => Volatile.Read(ref isDone);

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

        /// <summary>Frees its own textures, and gives its boxes in the atlas back.</summary>
        /// <returns>The bytes freed.</returns>
        public long LetGo()
        {
            var freed = 0L;
            foreach (var sheet in Sheets)
            {
                if (sheet.Box.Page is not null) TextureAtlas.Give(sheet.Box);
                else
                {
                    freed += 4L * sheet.Texture.Width * sheet.Texture.Height;
                    sheet.Texture.Dispose();
                }
            }

            Sheets.Clear();
            return freed;
        }

        /// <summary>Frees its own textures; the atlas frees its pages itself.</summary>
        public void Dispose()
        {
            foreach (var sheet in Sheets)
                if (sheet.Box.Page is null) sheet.Texture.Dispose();
            Sheets.Clear();
        }
    }
}
