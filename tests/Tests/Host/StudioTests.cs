using Tabbivo.Host;

namespace Tabbivo.Tests.Host;

/// <summary>The real renderer, drawing into the studio.</summary>
/// <remarks>
/// The graphics library does not outlive a second device in one process, which now and then crashes it, so all the
/// checks share one studio, made and used on one thread.
/// </remarks>
public class StudioTests
{
    [Fact]
    public void Masks_and_shared_textures_are_drawn_as_they_should_be()
    {
        using var studio = new Studio(new Log((_, line) => Assert.Fail(line)));
        MaskDrawing.Each_mask_shows_its_own_content_within_its_shape_and_nothing_after_them_is_clipped(studio);
        TextureDrawing.A_picture_that_arrives_while_the_child_watches_looks_as_one_that_arrives_as_the_child_acts(studio);
        TextureDrawing.A_photograph_waits_for_every_size_at_which_a_new_picture_is_seen(studio);
    }
}
