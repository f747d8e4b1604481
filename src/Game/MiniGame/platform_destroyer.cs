namespace Tabbivo.Game.MiniGame;

/// <summary>A trigger below the view, which removes what the cat has left behind.</summary>
sealed class platform_destroyer : Node
{
    // In canvas units. It is a pit and not a line, so that nothing can skip over it between two frames.
    const float Depth = 100_000;
    const float BelowView = 250;

    readonly JumpingCatManager jump;

    public platform_destroyer(JumpingCatManager jump)
    {
        this.jump = jump;
        At = (0, Stage.Bounds.Min.Y - BelowView - Depth / 2);
        Collider = Collider.Box((Stage.Size.X, Depth), hasBody: true);
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == Tags.Platform) jump.Forget((Branch)other);
        if (other.Tag is Tags.Platform or Tags.Litter) other.Destroy();
    }
}
