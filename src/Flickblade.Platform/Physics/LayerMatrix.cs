namespace Flickblade.Platform.Physics;

/// <summary>Which of the 32 physics layers meet which; a pair set here collides, others pass through.</summary>
public sealed class LayerMatrix
{
    public const int Layers = 32;
    private readonly uint[] rows = new uint[Layers];

    public bool Collides(int a, int b) => (rows[a] & (1u << b)) != 0;

    /// <summary>Lets layers <paramref name="a"/> and <paramref name="b"/> meet, or stops them.</summary>
    public LayerMatrix Set(int a, int b, bool collide = true)
    {
        if (collide)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
        else
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
        return this;
    }

    /// <summary>The layers that <paramref name="layer"/> meets, as a bit mask.</summary>
    public uint Row(int layer) => rows[layer];
}
