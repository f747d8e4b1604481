namespace Tabbivo.Engine;

/// <summary>Tweens of how a node looks: its scale, turn, size, colour and alpha.</summary>
public static class Looks
{
    extension(Node node)
    {
        public Tween ScaleTo(float scale, float seconds, Ease ease = default) =>
            node.Animate(Channel.Scale, seconds, ease, () => node.Scale,
                (from, t) => node.Scale = float.Lerp(from, scale, t));

        public Tween StretchTo(Vec2 stretch, float seconds, Ease ease = default) =>
            node.Animate(Channel.Stretch, seconds, ease, () => node.Stretch,
                (from, t) => node.Stretch = Vec2.Lerp(from, stretch, t));

        /// <summary>Turns flat, the short way round, to an angle in degrees anticlockwise.</summary>
        public Tween TurnTo(float angle, float seconds, Ease ease = default) =>
            node.TurnTo((0, 0, angle), seconds, ease);

        public Tween TurnTo(Euler rotation, float seconds, Ease ease = default) =>
            node.Animate(Channel.Rotation, seconds, ease, () => node.Rotation,
                (from, t) => node.Rotation = from.Towards(rotation, t));

        public Tween ResizeTo(Vec2 size, float seconds, Ease ease = default) =>
            node.Animate(Channel.Size, seconds, ease, () => node.Size,
                (from, t) => node.Size = Vec2.Lerp(from, size, t));

        /// <summary>Fades the node together with all below it.</summary>
        public Tween FadeGroupTo(float opacity, float seconds, Ease ease = default) =>
            node.Animate(Channel.Opacity, seconds, ease, () => node.Opacity,
                (from, t) => node.Opacity = float.Lerp(from, opacity, t));

        /// <summary>A tween of anything at all, which lives as long as the node and which nothing takes over.</summary>
        public Tween Animate(float seconds, Action<float> write, Ease ease = Ease.Linear) =>
            new FreeTween(node, seconds, ease, write);

        /// <summary>A tween of one's own on a channel: <paramref name="write"/> is handed the start value.</summary>
        public Tween Animate<T>(Channel channel, float seconds, Ease ease, Func<T> read, Action<T, float> write) =>
            new ValueTween<T>(node, channel, seconds, ease, read, (from, t, owned) =>
            {
                if (owned != Channel.None) write(from, t);
            });
    }

    extension(Picture picture)
    {
        /// <summary>Fades this picture alone, and not its children.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = default) =>
            picture.Animate(Channel.Alpha, seconds, ease, () => picture.Alpha,
                (from, t) => picture.Alpha = float.Lerp(from, alpha, t));

        public Tween TintTo(Colour tint, float seconds, Ease ease = default) =>
            new ValueTween<Colour>(picture, Channel.Tint | Channel.Alpha, seconds, ease, () => picture.Tint, (from, t, owned) =>
            {
                if ((owned & Channel.Tint) == 0) return;
                var next = Colour.Lerp(from, tint, t);
                picture.Tint = (owned & Channel.Alpha) != 0 ? next : next with { A = picture.Alpha };
            });
    }
}
