using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Duels;

/// <summary>
/// Remembers when each fighter was last touched by the other one (body, weapon, shot or blast) or lost
/// health, so that a fight lost in a deadly area can be told apart from a fall the loser made alone. A
/// figure that an electric field drops falls for seconds before the bottom of the world ends the fight:
/// its fall began when its colliders went off.
/// </summary>
public sealed class SelfFallWatch
{
    /// <summary>A deadly end with no touch from the other fighter in this many seconds before is a self-fall.</summary>
    public const double AloneSeconds = 2;

    /// <summary>The longest a figure falls with its colliders off before it reaches the bottom of the world, in seconds.</summary>
    private const double LongestFall = 10;

    private static readonly int[] LeftLayers =
    [
        Layer.LeftBody,
        Layer.LeftWeapon,
        Layer.LeftSpecial,
    ];
    private static readonly int[] RightLayers =
    [
        Layer.RightBody,
        Layer.RightWeapon,
        Layer.RightSpecial,
    ];

    private readonly Toucher left = new();
    private readonly Toucher right = new();
    private readonly List<HealthPower> bars = new();
    private float leftHp = float.NaN;
    private float rightHp = float.NaN;

    /// <summary>Puts a listener on every part of both figures; called once the fight has started.</summary>
    public void Attach(Scene scene)
    {
        left.Head = scene.Find(FightNames.LeftHead)?.Get<Collider>();
        right.Head = scene.Find(FightNames.RightHead)?.Get<Collider>();
        Listen(scene.Find(FightNames.LeftRoot), left, RightLayers, FightNames.RightRoot);
        Listen(scene.Find(FightNames.RightRoot), right, LeftLayers, FightNames.LeftRoot);
    }

    private static void Listen(SceneObject? figure, Toucher toucher, int[] theirs, string other)
    {
        if (figure is null)
            return;
        foreach (var collider in figure.GetAllInChildren<Collider>(includeInactive: true))
            if (collider.Object.Get<TouchListener>() is null)
                collider.Object.Add(
                    new TouchListener
                    {
                        Toucher = toucher,
                        Theirs = theirs,
                        Other = other,
                    }
                );
    }

    /// <summary>Reads the health bars after a frame: a fall in health is a touch too.</summary>
    public void Watch(Scene scene, double seconds)
    {
        left.Watch(seconds);
        right.Watch(seconds);
        bars.Clear();
        scene.FindAll(includeInactive: true, bars);
        if (bars.Count < 2)
            return;
        if (bars[0].Hp < leftHp)
            left.Last = seconds;
        if (bars[1].Hp < rightHp)
            right.Last = seconds;
        leftHp = bars[0].Hp;
        rightHp = bars[1].Hp;
    }

    /// <summary>The loser of a deadly end fell alone.</summary>
    public bool FellAlone(string winner, double seconds)
    {
        var loser = winner == "blue" ? right : left;
        var fell = seconds - loser.FellAt <= LongestFall ? loser.FellAt : seconds;
        return fell - loser.Last > AloneSeconds;
    }

    private sealed class Toucher
    {
        /// <summary>A portal carries a figure with its colliders off for this long at most; a drop lasts longer.</summary>
        private const double Carry = 0.5;

        public double Now;
        public double Last = double.NegativeInfinity;
        public double FellAt = double.NegativeInfinity;
        public Collider? Head;
        private bool headOn = true;
        private double offSince;

        public void Watch(double seconds)
        {
            Now = seconds;
            var on = Head is not { Enabled: false };
            if (headOn && !on)
                offSince = seconds;
            // Off for longer than a portal's carry: the figure is dropping through the ground.
            if (!on && seconds - offSince >= Carry)
                FellAt = offSince;
            headOn = on;
        }
    }

    private sealed class TouchListener : Component, IContactHandler, ITriggerHandler
    {
        public required Toucher Toucher;
        public required int[] Theirs;
        public required string Other;

        public void OnContactBegin(Contact contact) => Seen(contact.OtherObject);

        public void OnTriggerBegin(Collider other) => Seen(other.Object);

        private void Seen(SceneObject o)
        {
            if (Array.IndexOf(Theirs, o.Layer) >= 0 || OwnedBy(o, Other))
                Toucher.Last = Toucher.Now;
        }

        private static bool OwnedBy(SceneObject o, string root)
        {
            for (var p = o; p is not null; p = p.Parent)
                if (p.Name == root)
                    return true;
            return false;
        }
    }
}
