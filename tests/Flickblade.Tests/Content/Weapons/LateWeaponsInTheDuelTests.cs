using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

/// <summary>The lightsaber, the paint brush and the battle axe in the left hand of a real duel.</summary>
public sealed class LateWeaponsInTheDuelTests
{
    [Theory]
    [InlineData(25, new[] { 10 })]
    [InlineData(30, new[] { 225 })]
    [InlineData(31, new[] { 50, 150, 250 })]
    public void The_power_fires_on_a_flick_only_when_ready_touches_only_the_other_and_leaves_all_as_it_was(
        int weapon,
        int[] cooldowns
    )
    {
        var run = Armed(weapon);
        var drive = run
            .Scene.FindAll<WeaponDrive>(includeInactive: false)
            .First(d => !d.PlayerOneOrTwo && d.Object.Root.Name == "Perso");
        var owner = WeaponTable.Rows[weapon].Objects(red: false)[0];
        var effects = run
            .Scene.FindAll<SpriteView>(includeInactive: true)
            .Select(s => s.Object)
            .Where(o =>
                o.Parent is null && o.Name.StartsWith(owner + " ", StringComparison.Ordinal)
            )
            .Distinct()
            .ToList();
        Assert.NotEmpty(effects);
        foreach (var e in effects.Where(e => e.Get<Body>() is not null))
            Assert.False(
                run.Layers.Collides(e.Layer, Layer.LeftBody),
                $"{e.Name} can touch its own fighter"
            );

        HeldWeaponDuel.FlickAtTheOther(run, 30);
        Assert.True(drive.Cooldown <= 0, "the power fired during the warm-up");
        var before = Look(run);

        HeldWeaponDuel.FlickAtTheOther(run, 120);
        Assert.Contains(cooldowns, c => drive.Cooldown <= c && drive.Cooldown >= c - 3);
        if (weapon == 25)
        {
            // The saber's flick changes its form: the next one changes it back.
            HeldWeaponDuel.Frames(run, 15);
            HeldWeaponDuel.FlickAtTheOther(run, 5);
            Assert.InRange(drive.Cooldown, 7, 10);
        }

        HeldWeaponDuel.Frames(run, 580);
        // The fight goes on, so a hit spark may be up at any one moment: one that went back to its
        // pool shows down at least once in the last two seconds, and a lost one never does.
        var down = new HashSet<SceneObject>();
        for (var i = 0; i < 120; i++)
        {
            HeldWeaponDuel.Frames(run, 1);
            down.UnionWith(effects.Where(e => !e.ActiveSelf));
        }
        Assert.Equal(before, Look(run));
        Assert.All(
            effects,
            e => Assert.True(down.Contains(e), $"{e.Name} never went back to its pool")
        );
    }

    /// <summary>The left figure's look, but for the saber's charge signs, which come and go at random.</summary>
    private static List<(string, int, float, System.Numerics.Vector2, int)> Look(GameRun run) =>
        HeldWeaponDuel
            .Look(run.Scene)
            .Where(part =>
                !part.Item1.EndsWith("/Lightning sign", StringComparison.Ordinal)
                && !part.Item1.EndsWith("/Punch sign", StringComparison.Ordinal)
            )
            .ToList();

    /// <summary>The duel with <paramref name="weapon"/> in the left hand, given directly when it has no tick on the weapon screen.</summary>
    private static GameRun Armed(int weapon)
    {
        var row = WeaponTable.Rows[weapon];
        var run = HeldWeaponDuel.Start(row.Tick ?? WeaponManager.StandInWeapon);
        HeldWeaponDuel.Frames(run, 1);
        if (row.Tick is not null)
            return run;
        var arms = run.Scene.FindFirst<WeaponManager>()!;
        foreach (var name in WeaponTable.Rows[WeaponManager.StandInWeapon].Objects(red: false))
            arms.Objects[name].SetActive(false);
        foreach (var name in row.Objects(red: false))
            arms.Objects[name].SetActive(true);
        HeldWeaponDuel.Frames(run, 1);
        return run;
    }
}
