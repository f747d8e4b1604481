namespace Tabbivo.Engine;

/// <summary>Tweens of place. Move is in world units; Slide (anchored) and Shift (local) in canvas units.</summary>
public static class Moves
{
    static readonly Space World = new(node => node.Position, (node, place) => node.Position = place);
    static readonly Space Anchored = new(node => node.At, (node, place) => node.At = place);
    static readonly Space Local = new(node => node.LocalPosition, (node, place) => node.LocalPosition = place);

    extension(Node node)
    {
        public Tween MoveTo(Vec2 position, float seconds, Ease ease = default) =>
            Straight(node, World, Channel.Place, position, seconds, ease);

        public Tween MoveXTo(float x, float seconds, Ease ease = default) =>
            Straight(node, World, Channel.X, (x, 0), seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = default) =>
            Straight(node, World, Channel.Y, (0, y), seconds, ease);

        public Tween SlideTo(Vec2 at, float seconds, Ease ease = default) =>
            Straight(node, Anchored, Channel.Place, at, seconds, ease);

        public Tween SlideXTo(float x, float seconds, Ease ease = default) =>
            Straight(node, Anchored, Channel.X, (x, 0), seconds, ease);

        public Tween SlideYTo(float y, float seconds, Ease ease = default) =>
            Straight(node, Anchored, Channel.Y, (0, y), seconds, ease);

        public Tween ShiftTo(Vec2 localPosition, float seconds, Ease ease = default) =>
            Straight(node, Local, Channel.Place, localPosition, seconds, ease);

        public Tween ShiftXTo(float x, float seconds, Ease ease = default) =>
            Straight(node, Local, Channel.X, (x, 0), seconds, ease);

        public Tween ShiftYTo(float y, float seconds, Ease ease = default) =>
            Straight(node, Local, Channel.Y, (0, y), seconds, ease);

        /// <summary>One arc to a world position, <paramref name="height"/> world units high.</summary>
        public Tween JumpTo(Vec2 position, float height, float seconds, Ease ease = Ease.Linear) =>
            Along(node, World, Channel.Place, seconds, ease,
                (from, t) => Vec2.Lerp(from, position, t) + (0, height * 4 * t * (1 - t)));

        /// <summary>Rattles the node from side to side, less and less, and leaves it where it was.</summary>
        /// <param name="strength">The first swing, in canvas units.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How far, in degrees, a swing may stray from straight back.</param>
        public Tween Shake(float seconds, float strength, int vibrato, float randomness)
        {
            var swings = Math.Max(2, (int)(seconds * vibrato));
            var offsets = new Vec2[swings + 1];
            for (var i = 1; i < swings; i++)
            {
                var direction = Vec2.Towards(180 * i + node.Stage.Dice.Between(-randomness, randomness));
                offsets[i] = direction * (strength * (swings - i) / (swings - 1));
            }

            return Along(node, Local, Channel.Place, seconds, Ease.Linear, (from, t) =>
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                return from + Vec2.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
            });
        }

        /// <summary>Puts the node, and its ancestors, where their running moves would leave them.</summary>
        public void FinishMoves()
        {
            node.Parent?.FinishMoves();
            node.Stage.Tweens.FinishMoves(node);
        }
    }

    static Tween Straight(Node node, Space space, Channel axes, Vec2 to, float seconds, Ease ease) =>
        Along(node, space, axes, seconds, ease, (from, t) => Vec2.Lerp(from, to, t));

    static Tween Along(Node node, Space space, Channel axes, float seconds, Ease ease, Func<Vec2, float, Vec2> path) =>
        new ValueTween<Vec2>(node, axes, seconds, ease, () => space.Read(node), (from, t, owned) =>
        {
            if (owned == Channel.None) return;
            var (now, next) = (space.Read(node), path(from, t));
            var (ownsX, ownsY) = ((owned & Channel.X) != 0, (owned & Channel.Y) != 0);
            space.Write(node, (ownsX ? next.X : now.X, ownsY ? next.Y : now.Y));
        });

    /// <summary>One of the ways of saying where a node is.</summary>
    sealed record Space(Func<Node, Vec2> Read, Action<Node, Vec2> Write);
}
