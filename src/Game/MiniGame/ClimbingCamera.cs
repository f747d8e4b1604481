namespace Tabbivo.Game.MiniGame;

/// <summary>Shows its children from a height: as it rises, they slide down. All is in canvas units.</summary>
public sealed class ClimbingCamera : Node
{
    /// <summary>How long it takes to follow the cat at a steady pace.</summary>
    public const float FollowSeconds = 0.5f;

    double startHeight;

    public ClimbingCamera(float height) => startHeight = Target = Height = height;

    /// <summary>The height, among its children, that is in the middle of the stage.</summary>
    public float Height
    {
        get => -At.Y;
        private set => At = (0, -value);
    }

    /// <summary>The height at which it will come to rest.</summary>
    public float Target { get; private set; }

    /// <summary>How far it has risen in all.</summary>
    public double Climbed => Height - startHeight;

    public void RiseTo(float height, float seconds = FollowSeconds)
    {
        // The move counts back from its target, so that it carries on smoothly through a lowering.
        Target = height;
        this.Animate(Channel.Y, seconds, Ease.OutQuad, () => Target - Height,
            (rise, t) => Height = Target - rise * (1 - t));
    }

    /// <summary>Goes down at once with a world that has been let down as far, so that nothing seems to move.</summary>
    public void Lower(float drop)
    {
        Height -= drop;
        Target -= drop;
        startHeight -= drop;
    }
}
