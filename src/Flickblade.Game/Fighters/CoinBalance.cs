namespace Flickblade.Game.Fighters;

/// <summary>Sums on the coin balance, which stops at the largest count rather than wrapping round to a debt.</summary>
public static class CoinBalance
{
    /// <summary>The balance after a gain of <paramref name="gain"/> coins.</summary>
    public static int Plus(int balance, int gain) =>
        (int)Math.Clamp((long)balance + gain, int.MinValue, int.MaxValue);
}
