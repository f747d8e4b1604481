namespace Tabbivo.Engine;

/// <summary>A game's randomness. The same seed gives the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A real number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to, but not, <paramref name="below"/>.</summary>
    public int Whole(int from, int below) => random.Next(from, below);

    public float Between(float from, float to) => float.Lerp(from, to, Value);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];
}
