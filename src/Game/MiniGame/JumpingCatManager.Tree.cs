namespace Tabbivo.Game.MiniGame;

// How the tree grows above the view and is cleared away below it. Heights are in canvas units.
public sealed partial class JumpingCatManager
{
    const float spawnY = -2450;
    const float spawnXLeft = -250, spawnXRight = 250;
    const float yOffset = 350;
    const int PlatformsInBatch = 15;
    const float ThresholdAboveSegment = 500;
    const float SecondsBetweenClocks = 10;

    // Floats grow coarse far from 0, so each time that the camera is this high, everything is let down again.
    const float Ceiling = 4 * TreeSegment.Height;

    readonly List<Branch> platforms = [];
    readonly Queue<TreeSegment> spawnedTrees = [];
    float treeYOffset = TreeSegment.Height;
    float spawnThreshold = ThresholdAboveSegment;
    double nextspwantime;

    /// <summary>The platforms not yet removed, lowest first.</summary>
    public IReadOnlyList<Branch> tree_platforms => platforms;

    /// <summary>The index of the next platform in <see cref="tree_platforms"/>.</summary>
    public int click_NO { get; private set; }

    public Branch NextPlatform => platforms[click_NO];

    Branch? lastPlatform => platforms.Count > 0 ? platforms[^1] : null;

    float New_spawnY => lastPlatform?.At.Y + yOffset ?? spawnY;

    /// <summary>Takes a platform that the cat has left behind off the list.</summary>
    internal void Forget(Branch platform)
    {
        if (platforms.Remove(platform)) click_NO--;
    }

    void GrowTree()
    {
        while (cam.Height >= spawnThreshold)
        {
            spawnedTrees.Enqueue(treeParent.Insert(0, new TreeSegment { At = (0, treeYOffset) }));
            spawnThreshold = treeYOffset + ThresholdAboveSegment;
            treeYOffset += TreeSegment.Height;
            if (spawnedTrees.Count > 2) spawnedTrees.Dequeue().Destroy();
            AddBatch(withExtras: true);
        }

        if (cam.Height > Ceiling) LowerEverything(Ceiling);
    }

    /// <param name="withExtras">It may hold a clock and broken platforms.</param>
    void AddBatch(bool withExtras)
    {
        for (var i = 0; i < PlatformsInBatch; i++)
        {
            var isRight = Stage.Dice.Value > 0.5f;
            Vec2 at = (isRight ? spawnXRight : spawnXLeft, New_spawnY);
            var platform = treeParent.Add(Branch.Whole(at, number: i));
            platforms.Add(platform);
            if (!withExtras) continue;

            if (Stage.Time > nextspwantime)
            {
                nextspwantime = Stage.Time + SecondsBetweenClocks;
                platform.Add(new ClockPickup((at.X, 120)));
            }

            if (Stage.Dice.Value > (isRight ? 0.9f : 0.95f))
                treeParent.Add(Branch.Broken((isRight ? spawnXLeft : spawnXRight, at.Y)));
        }
    }

    void LowerEverything(float drop)
    {
        foreach (var part in treeParent.Children) part.At -= (0, drop);
        treeYOffset -= drop;
        spawnThreshold -= drop;
        Cat.Lower(drop);
        cam.Lower(drop);
    }
}
