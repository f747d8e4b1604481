namespace Tabbivo.Engine;

/// <summary>Where the buffers that only the engine reads as it maps and paints a page are kept.</summary>
/// <remarks>
/// A page's buffers are several MiB, and so go to the collector's heaps for large arrays, each of which may grow by a
/// few MiB before the collector goes over all of the game's memory: a pause of milliseconds, as the page opens. The
/// paper's pixels, which the host reads, fill the heap for large arrays nearly to that mark. The rest go to the heap for
/// arrays that are never moved, which has a mark of its own, so that opening a page sets off no collection. Nothing
/// else about them differs: nothing holds on to them, and they go with the page.
/// </remarks>
static class PageHeap
{
    public static T[] Array<T>(int length) where T : unmanaged => GC.AllocateArray<T>(length, pinned: true);
}
