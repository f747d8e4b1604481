using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tabbivo.Host;

/// <summary>Keeps a texture of each sprite in play, rasterised on workers at the size at which it is seen.</summary>
/// <param name="device">Asked for only when the first texture is made, so the workers can start before there is one.</param>
/// <param name="rasterisers">The workers, which it disposes of; its own by default.</param>
sealed class SpriteTextures(Func<GraphicsDevice> device, Log log, Rasterisers? rasterisers = null) : IDisposable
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

    // Room in the atlas for what comes while the child watches, such as a close-up of the whole cat at twice its size.
    const int SpareAtlasPages = 2;

    // How long a picture is seen smaller than its textures before it gets one of that size.
    const int FramesBeforeSmaller = 20;

    // Entries kept for new sprites once theirs are let go of; more than a level lets go of while the child watches.
    const int MostSpareEntries = 256;

    // Room ahead for every sprite of the busiest level with the shell's, so that neither grows in the middle of one.
    readonly Dictionary<Sprite, Entry> entries = new(capacity: 2048);
    readonly HashSet<Sprite> inPlay = new(capacity: 2048);

    // So that a sticker which first appears as the child watches makes no entry. A few are made for the first level.
    readonly Stack<Entry> spare = Spares(64);
    readonly byte[] uploadBuffer = new byte[UploadBytes];
    readonly TextureAtlas atlas = new(device);
    readonly Rasterisers rasterisers = rasterisers ?? new(Rasterisers.Fitting);
    Vec2 pixelsPerUnit;
    long frame;
    long bytesLetGo;
    long tidiedAt = -1;
    int awaited;
    bool metNewSprite;
    bool childWatches;

    /// <summary>Waits for the right size of each texture, where play would make do with another for a frame.</summary>
    public bool AlwaysSharp { get; set; }

    /// <summary>Sets the workers going on the first scene. It needs no device, so they work while the window opens.</summary>
    public void StartOn(Stage stage, Vec2 pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        RequestAllIn(stage);
    }

    /// <summary>Sets the workers going on all that a frame lacks, so that they work side by side.</summary>
    /// <param name="childWatches">
    /// The child neither touches nor holds anything in this frame. The textures that arrive then go in the atlas, as
    /// making one allocates; the rest have their own, of just their size, which are the quickest to draw.
    /// </param>
    public void Prepare(DrawList list, Vec2 pixelsPerUnit, bool childWatches = false)
    {
        frame++;
        this.pixelsPerUnit = pixelsPerUnit;
        this.childWatches = childWatches;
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

        // A sprite has one raster on its way at a time, so one first seen at two sizes in a frame was asked for at only
        // one of them.
        if (AlwaysSharp) Request(sprite, density);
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
        // Rasters that are done become textures while the child acts, rather than when they are first drawn.
        if (!childWatches && awaited > 0) CollectFinished();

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
            if (entry.IsPending) continue;
            if (inPlay.Contains(sprite))
            {
                // What the closed level swelled or shrank, such as the win's pieces, goes back to its own size.
                if (isTidying) bytesLetGo += entry.LetGoOfAllBut(pixelsPerUnit);
                continue;
            }

            if (frame - entry.LastWanted < (isTidying ? 1 : FramesBetweenSweeps)) continue;
            bytesLetGo += entry.LetGo();
            entries.Remove(sprite);
            if (spare.Count < MostSpareEntries) spare.Push(entry);
        }

        // A page is made while the child acts, so that there is room in the atlas when the child next watches.
        if (isTidying || !childWatches) bytesLetGo += atlas.KeepEmptyPages(SpareAtlasPages, mayMake: !childWatches);
        metNewSprite = false;
        if (!isTidying) return;

        // Left to itself, the collector keeps the memory that a level's parsed pictures and pages took.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidiedAt = frame;
    }

    public void Dispose()
    {
        rasterisers.Dispose();
        foreach (var entry in entries.Values) entry.LetGo();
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
        if (entry.IsPending && entry.IsCompleted && (!childWatches || entry.Sheets.Count == 0 || entry.FitsAtlas))
            Collect(sprite, entry);
        if (entry.IsPending || entry.IsBroken) return;
        foreach (var sheet in entry.Sheets)
            if (sheet.Density == density) return;

        // A picture that swells from nothing or shrinks away passes through smaller sizes for a moment, and meanwhile
        // its larger texture does; only one that stays small gets a texture of its size.
        if (!AlwaysSharp && entry.PixelsPerUnit == pixelsPerUnit && entry.HoldsDenserThan(density)
            && !entry.HasLongBeenWantedAt(density, frame)) return;

        var pixels = sprite.Size * density;
        var (width, height) = (Side(pixels.X), Side(pixels.Y));

        // A larger picture than the atlas holds, such as a close-up, waits for the child to act, and meanwhile its
        // texture at another size is stretched to fit.
        if (childWatches && entry.Sheets.Count > 0 && !TextureAtlas.Holds(width, height) && !AlwaysSharp) return;

        (entry.PendingDensity, entry.PendingPixelsPerUnit) = (density, pixelsPerUnit);
        entry.Prepare(width, height);
        rasterisers.Queue(entry);
        awaited++;
    }

    void CollectFinished()
    {
        foreach (var (sprite, entry) in entries)
            if (entry.IsPending && entry.IsCompleted) Collect(sprite, entry);
    }

    static Stack<Entry> Spares(int count)
    {
        var spares = new Stack<Entry>(MostSpareEntries);
        for (var i = 0; i < count; i++) spares.Push(new Entry());
        return spares;
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    void Collect(Sprite sprite, Entry entry)
    {
        awaited--;
        try
        {
            using var raster = entry.TakeRaster();
            if (entry.PixelsPerUnit != entry.PendingPixelsPerUnit) bytesLetGo += entry.LetGo();
            entry.PixelsPerUnit = entry.PendingPixelsPerUnit;
            entry.Sheets.Add(SheetOf(raster, entry.PendingDensity));
        }
        catch (Exception fault)
        {
            entry.IsBroken = true;
            log.Error($"The picture {sprite} cannot be drawn: {fault.Message}");
        }
    }

    Sheet SheetOf(Raster raster, Vec2 density)
    {
        var (width, height) = (raster.Width, raster.Height);
        if (!childWatches || !TextureAtlas.Holds(width, height))
        {
            var own = new Texture2D(device(), width, height);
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
            if (border == 0) bytes.Slice(first * rowBytes, band * rowBytes).CopyTo(uploadBuffer);
            else
            {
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

        /// <summary>Frees its texture, or gives its box back to the atlas.</summary>
        /// <returns>The bytes freed.</returns>
        public long LetGo()
        {
            if (Box.Page is not null)
            {
                TextureAtlas.Give(Box);
                return 0;
            }

            Texture.Dispose();
            return 4L * Texture.Width * Texture.Height;
        }
    }

    /// <summary>All textures of one sprite, made for one size of window, and the one that is on its way.</summary>
    /// <remarks>
    /// The entry itself is the work item that a worker rasterises, so that asking for a new size allocates nothing.
    /// </remarks>
    sealed class Entry : IRasterWork
    {
        Sprite sprite = null!;

        // A sprite is seen at most at five densities (a quarter of the window's to four times it), so the list never grows.
        public readonly List<Sheet> Sheets = new(5);
        public Vec2 PixelsPerUnit, PendingPixelsPerUnit, PendingDensity;
        public long LastWanted;
        public bool IsBroken;

        // The smaller density that it was last wanted at, and the frames in which that began and was last so.
        Vec2 smallerWanted;
        long smallerFirstWanted, smallerLastWanted;

        // The worker hands its raster or its fault over under the gate; the rest is touched by the main thread alone.
        readonly object gate = new();
        int width, height;
        Raster? raster;
        Exception? fault;
        bool isDone;

        /// <summary>Whether one of its textures is denser than this.</summary>
        public bool HoldsDenserThan(Vec2 density)
        {
            foreach (var sheet in Sheets)
                if (sheet.Density.X > density.X) return true;
            return false;
        }

        /// <summary>Counts the frames in a row in which it is wanted at this density, this one among them.</summary>
        /// <returns>Whether it has been wanted at it for <see cref="FramesBeforeSmaller"/> frames.</returns>
        public bool HasLongBeenWantedAt(Vec2 density, long frame)
        {
            if (density != smallerWanted || frame - smallerLastWanted > 1) (smallerWanted, smallerFirstWanted) = (density, frame);
            smallerLastWanted = frame;
            return frame - smallerFirstWanted >= FramesBeforeSmaller;
        }

        /// <summary>Makes it the entry of a sprite, as if new. It must hold no textures, and have no raster on its way.</summary>
        public Entry For(Sprite sprite)
        {
            this.sprite = sprite;
            (PixelsPerUnit, PendingPixelsPerUnit, PendingDensity, LastWanted, IsBroken) = (default, default, default, 0, false);
            (smallerWanted, smallerFirstWanted, smallerLastWanted) = (default, 0, 0);
            return this;
        }

        /// <summary>A raster is on its way, or waits to be taken.</summary>
        public bool IsPending { get; private set; }

        public bool IsCompleted => Volatile.Read(ref isDone);

        /// <summary>The raster on its way fits in a page of the atlas.</summary>
        public bool FitsAtlas => TextureAtlas.Holds(width, height);

        /// <summary>Makes it ready for a worker to rasterise at this size.</summary>
        public void Prepare(int width, int height)
        {
            (this.width, this.height) = (width, height);
            (raster, fault, isDone) = (null, null, false);
            IsPending = true;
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

        void IRasterWork.Rasterise()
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

        /// <summary>Lets go of all its textures.</summary>
        /// <returns>The bytes freed.</returns>
        public long LetGo()
        {
            var freed = 0L;
            foreach (var sheet in Sheets) freed += sheet.LetGo();
            Sheets.Clear();
            return freed;
        }

        /// <summary>Lets go of its textures at other densities than this one, if it has one at this one.</summary>
        /// <returns>The bytes freed.</returns>
        public long LetGoOfAllBut(Vec2 density)
        {
            var keeps = false;
            foreach (var sheet in Sheets) keeps |= sheet.Density == density;
            if (!keeps) return 0;

            var freed = 0L;
            for (var i = Sheets.Count - 1; i >= 0; i--)
            {
                if (Sheets[i].Density == density) continue;
                freed += Sheets[i].LetGo();
                Sheets.RemoveAt(i);
            }

            return freed;
        }
    }
}
