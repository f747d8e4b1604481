/*
 * Builds four short drum clips by placing single hits in time and giving the mix a little room.
 */
using static Tabbivo.Workbench.Baking.Instruments;
using static Tabbivo.Workbench.Baking.Wave;

namespace Tabbivo.Workbench.Baking;

/// <summary>The music level's drums: two short answers to a pick, and two solos for the drum button.</summary>
static class Drums
{
    const double High = 262, Middle = 196, Low = 131, Kick = 87;

    public static Wave Toms() => (Tom(Middle) + Tom(Low).At(0.16)).InRoom(0.12);

    public static Wave Snares() => (Snare() * 0.6 + Snare().At(0.1) * 0.6 + Snare().At(0.2)).InRoom(0.12);

    /// <summary>
    /// Two hits on each tom, from high to low, end at 0.55 s; the closing kick and cymbal wait
    /// until 0.72.
    /// </summary>
    public static Wave Fill() =>
        (Repeat(6, every: 0.11, hit => Tom(hit < 2 ? High : hit < 4 ? Middle : Low))
            + (Tom(Kick) + Cymbal() * 0.9).At(0.72)).InRoom(0.12);

    /// <summary>
    /// All hits sit on the shaker's grid of 0.14 s, the last on its seventh stroke at 0.84.
    /// </summary>
    public static Wave Groove() => Mix(
        Repeat(7, every: 0.14, Shaker) * 0.5,
        Tom(Kick),
        Snare().At(0.28),
        Tom(Kick).At(0.56),
        Tom(Kick).At(0.7),
        (Snare() + Cymbal() * 0.7).At(0.84)).InRoom(0.12);
}
