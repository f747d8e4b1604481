/*
 * Checks when two colliders count as touching, using a 200 by 200 box that listens and a circle of
 * radius 50 that has a body. Feeler counts the begins, ends and seconds of contact that the stage
 * reports to it as the play runs frames.
 */
namespace Tabbivo.Tests.Engine;

public class ContactTests
{
    readonly EmptyStage play = new();
    readonly Feeler zone;
    readonly Node body;

    public ContactTests()
    {
        zone = play.Add(new Feeler { Collider = Collider.Box((200, 200)) });
        body = play.Add(new Node { Collider = Collider.Circle(50, hasBody: true) });
    }

    [Theory]
    [InlineData(149, 0, 1, true)]
    [InlineData(151, 0, 1, false)]
    [InlineData(140, 140, 1, false)]
    [InlineData(190, 0, 2, true)]
    [InlineData(0, 0, 0, false)]
    public void Shapes_follow_position_and_scale(float x, float y, float scale, bool touches)
    {
        (body.At, body.Scale) = ((x, y), scale);

        play.Wait(0.1f);

        Assert.Equal(touches ? 1 : 0, zone.Begins);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Contact_time_is_the_same_at_any_frame_rate(int framesPerSecond)
    {
        play.FrameSeconds = () => 1f / framesPerSecond;

        play.Wait(2);

        // The tolerance is one frame at 20 frames a second.
        Assert.Equal(2, zone.Seconds, tolerance: 0.05);
    }

    [Fact]
    public void Switching_a_collider_on_again_is_a_begin_but_a_change_of_drawing_order_is_not()
    {
        play.Wait(0.1f);
        zone.BringToFront();
        play.Wait(0.1f);
        Assert.Equal((1, 0), (zone.Begins, zone.Ends));

        // No frame runs between the two switches, yet the contact must still end and begin anew.
        body.Collider!.Enabled = false;
        body.Collider.Enabled = true;
        play.Wait(0.1f);

        Assert.Equal((2, 1), (zone.Begins, zone.Ends));
    }

    sealed class Feeler : Node
    {
        public int Begins, Ends;
        public float Seconds;

        protected override void OnContactBegin(Node other) => Begins++;

        protected override void OnContactStay(Node other) => Seconds += Stage.DeltaTime;

        protected override void OnContactEnd(Node other) => Ends++;
    }
}
