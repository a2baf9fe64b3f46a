namespace Flickblade.Platform.Time;

/// <summary>The run's one source of random numbers, seeded so a run can be replayed.</summary>
public sealed class GameRandom
{
    private readonly Random random;

    public GameRandom(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (float)(random.NextDouble() * (max - min));

    /// <summary>A float from 0 to 1.</summary>
    public float Value => (float)random.NextDouble();
}
