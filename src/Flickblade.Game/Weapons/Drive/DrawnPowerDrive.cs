using Flickblade.Platform.Drawing;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>
/// A weapon with several powers, one drawn at random for the next flick and shown by its colour (the
/// pickaxe: by a sign): the weapon draws as it starts (<see cref="DrawPower"/>), the drive uses the drawn
/// power when flicked and draws the next one as soon as it is used (<see cref="Next"/>). The battle axe,
/// guitar, scepter, pickaxe, Iron Hand and Infinity Gauntlet are such weapons.
/// </summary>
public abstract class DrawnPowerDrive : WeaponDrive
{
    /// <summary>The power the next flick uses, 0 to <see cref="Powers"/> - 1.</summary>
    public int StatePower;

    /// <summary>How many powers the weapon draws from.</summary>
    protected abstract int Powers { get; }

    /// <summary>The colour that shows <paramref name="power"/> on the weapon.</summary>
    protected abstract Rgba PowerColour(int power);

    /// <summary>Uses <paramref name="power"/>, the drawn one, for this flick.</summary>
    protected abstract void Use(int power);

    /// <summary>What the weapon shows once the next power is drawn (its cooling sign); nothing by default.</summary>
    protected virtual void AfterUse() { }

    /// <summary>The power drawn after <paramref name="used"/>: any of them, by default.</summary>
    protected virtual int Next(int used) => Random.Range(0, Powers);

    protected override Rgba StartColour => PowerColour(StatePower);

    protected override Rgba ReadyColour => PowerColour(StatePower);

    /// <summary>Draws a power at random: the weapon calls it as it starts, before it looks its parts up.</summary>
    protected void DrawPower() => StatePower = Random.Range(0, Powers);

    protected sealed override void Fire()
    {
        var used = StatePower;
        Use(used);
        StatePower = Next(used);
        AfterUse();
    }
}
