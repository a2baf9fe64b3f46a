using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// A survival creature: a weapon's hit or a touch of fighter 1 knocks it out, a moment later it is gone,
/// and each time it comes back it moves a little faster.
/// </summary>
public class CpuHealth : Component, IPhysicsStep, IContactHandler
{
    /// <summary>The creature's computer driver; its speed and direction are used.</summary>
    public PlayerDirection? MouvementAi;

    /// <summary>Knocked out.</summary>
    public bool HasTouch;

    public Body? rb;

    /// <summary>Degrees taken off the aim angle, for art drawn facing another way.</summary>
    public float angleRot;

    /// <summary>Countdown after a knock-out, in ticks of the aim call; below 0 the creature is hidden.</summary>
    public int time;

    public SceneObject? yeuxNormal;
    public SceneObject? deadeyes;

    /// <summary>Fighter 1's health.</summary>
    public HealthPower? JoueurVIe;

    /// <summary>Speed gained at each return, and the speed it is no longer given below, in units per second.</summary>
    private const float SpeedGain = 0.5f;
    private const float SpeedCeiling = 7.5f;

    /// <summary>Health a touch costs fighter 1.</summary>
    public const float TouchDamage = 0.15f;

    private const int CountdownTicks = 3;
    private const float FirstAim = 0.7f;
    private const float AimEvery = 0.4f;

    protected override void OnStart()
    {
        rb = Get<Body>();
        CallRepeating(fixplayer, FirstAim, AimEvery);
    }

    protected override void OnSwitchedOn()
    {
        if (MouvementAi is not null)
        {
            MouvementAi.Enabled = true;
            if (MouvementAi.speed < SpeedCeiling)
                MouvementAi.speed += SpeedGain;
        }
        HasTouch = false;
        deadeyes?.SetActive(false);
        yeuxNormal?.SetActive(true);
    }

    protected override void OnSwitchedOff()
    {
        HasTouch = false;
        time = CountdownTicks;
    }

    public void OnPhysicsStep()
    {
        if (time < 0)
            Object.SetActive(false);
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.Tag == Tag.Weapon && !HasTouch)
        {
            KnockOut();
            if (JoueurVIe is { Hp: > 0 })
                JoueurVIe.TimeRecord += 1;
        }
        if (other.Layer == Layer.LeftBody && !HasTouch)
        {
            if (JoueurVIe is not null)
                JoueurVIe.Hp -= TouchDamage;
            KnockOut();
        }
    }

    /// <summary>Knocked out by the arena (a deadly area): no score, no cost, it simply goes down.</summary>
    public void KnockOutByArena()
    {
        if (!HasTouch)
            KnockOut();
    }

    private void KnockOut()
    {
        HasTouch = true;
        if (MouvementAi is not null)
            MouvementAi.Enabled = false;
        time = CountdownTicks;
        yeuxNormal?.SetActive(false);
        deadeyes?.SetActive(true);
    }

    /// <summary>Counts down a knocked-out creature, or turns an up one along its heading.</summary>
    public void fixplayer()
    {
        if (HasTouch)
        {
            time--;
            return;
        }
        if (MouvementAi is null)
            return;
        var d = MouvementAi.direction;
        Object.Rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) - angleRot;
    }
}
