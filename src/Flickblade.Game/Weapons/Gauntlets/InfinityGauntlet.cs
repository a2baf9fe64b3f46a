using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Gauntlets;

/// <summary>
/// The infinity gauntlet: holds one of six powers, drawn at random, and shows which by its crystal's
/// colour; each flick spends the power and draws the next.
/// </summary>
public class InfinityGauntlet : DrawnPowerDrive
{
    public const int CooldownSteps = 200;

    /// <summary>Number of powers the gauntlet draws from.</summary>
    public const int PowerCount = 6;

    public const int Protect = 0,
        BlackHole = 1,
        MeteorRain = 2,
        SlowField = 3,
        Confusion = 4,
        Beam = 5;

    /// <summary>The meteors stop falling when the cool-down reaches this.</summary>
    public const int MeteorsEndAt = 30;

    /// <summary>The confusion is held while the cool-down is above this and cleared on it.</summary>
    public const int ConfusionEndsAt = 100;

    /// <summary>Largest confusion deviation either way, added to an arm's direction.</summary>
    public const float ConfusionReach = 5f;

    /// <summary>Push on the black hole along the gauntlet, in impulse units.</summary>
    public const float BlackHoleImpulse = 10f;

    /// <summary>Push on the beam per unit of aim, in impulse units.</summary>
    public const float BeamImpulse = 300f;

    /// <summary>The power's sound is played this loud.</summary>
    public const float SoundVolume = 0.4f;

    /// <summary>Opacity of the glow beside the ready crystal.</summary>
    public const float GlowAlpha = 0.3f;

    private static readonly Rgba[] StartColours =
    [
        new(1, 0, 0, 1),
        new(0, 1, 0, 1),
        new(1, 0, 1, 1),
        new(0, 1, 0, 1),
        new(1, 1, 0, 1),
        new(1, 0.5f, 0, 1),
    ];

    private static readonly Rgba[] ReadyColours =
    [
        new(1, 0, 0, 1),
        new(0, 1, 1, 1),
        new(1, 0, 1, 1),
        new(0, 1, 0, 1),
        new(1, 1, 0, 1),
        new(1, 0.5f, 0, 1),
    ];

    /// <summary>The crystal: shows the drawn power's colour.</summary>
    public SpriteView? ImageCrystale;

    /// <summary>The glow beside the crystal, shown once the gauntlet is ready.</summary>
    public SpriteView? ImageReflet;

    public SceneObject? Protection;

    public SceneObject? TrouNoir;

    /// <summary>The meteor spawner the rain switches on.</summary>
    public MeteoreApparition? MeteorLOL;

    public SceneObject? Ralentissement;

    public SceneObject? Rayon;

    /// <summary>The owner's own arm driver, which the confusion spares.</summary>
    public PlayerDirection? DirCode;

    /// <summary>The drawn confusion deviation.</summary>
    public float DirxLol,
        DiryLol;

    /// <summary>The confusion is running.</summary>
    public bool ChangePlayer;

    private readonly List<PlayerDirection> arms = new();

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override AudioClip? PowerSound => null;

    protected override int Powers => PowerCount;

    protected override Rgba PowerColour(int power) => StartColours[power];

    protected override Rgba ReadyColour => ReadyColours[StatePower];

    protected override void OnStart()
    {
        DrawPower();
        LookUp();
        DirCode ??= Object.Root.GetInChildren<PlayerDirection>(includeInactive: true);
    }

    public override void OnPhysicsStep()
    {
        Glow();
        base.OnPhysicsStep();
    }

    /// <summary>The glow takes the crystal's colour once the cool-down is past zero, and is invisible before.</summary>
    private void Glow()
    {
        if (ImageReflet is null || ImageCrystale is null)
            return;
        ImageReflet.Color =
            Cooldown < 0 ? ImageCrystale.Color.WithAlpha(GlowAlpha) : new Rgba(0, 0, 0, 0);
    }

    protected override void PaintSymbols(Rgba colour)
    {
        if (ImageCrystale is not null)
            ImageCrystale.Color = colour;
    }

    protected override void Use(int power)
    {
        source?.PlayOneShot(PowerAbility, SoundVolume);
        switch (power)
        {
            case Protect:
                PlaceHere(Protection);
                break;
            case BlackHole:
                PlaceHere(TrouNoir)
                    ?.Get<Body>()
                    ?.AddRelativeForce(new Vector2(0, BlackHoleImpulse), PushMode.Impulse);
                break;
            case MeteorRain:
                if (MeteorLOL is not null)
                    MeteorLOL.Enable = true;
                break;
            case SlowField:
                PlaceHere(Ralentissement);
                break;
            case Confusion:
                Confuse();
                break;
            case Beam:
                PlaceHere(Rayon)?.Get<Body>()?.AddForce(Power * BeamImpulse, PushMode.Impulse);
                break;
        }
    }

    protected override void AfterUse() => PaintSymbols(Rgba.White);

    protected override void WhilePowerRuns()
    {
        if (Cooldown == MeteorsEndAt && MeteorLOL is not null)
            MeteorLOL.Enable = false;
        if (!ChangePlayer)
            return;
        if (Cooldown > ConfusionEndsAt)
            Deviate(DirxLol, DiryLol);
        else if (Cooldown == ConfusionEndsAt)
        {
            Deviate(0, 0);
            ChangePlayer = false;
        }
    }

    private void Confuse()
    {
        DirxLol = Random.Range(-ConfusionReach, ConfusionReach);
        DiryLol = Random.Range(-ConfusionReach, ConfusionReach);
        Deviate(DirxLol, DiryLol);
        ChangePlayer = true;
    }

    /// <summary>Every other shown arm driver, found anew, gets the deviation.</summary>
    private void Deviate(float x, float y)
    {
        arms.Clear();
        Scene.FindAll(includeInactive: false, arms);
        foreach (var arm in arms)
        {
            if (arm == DirCode)
                continue;
            arm.Devx = x;
            arm.Devy = y;
        }
    }

    private SceneObject? PlaceHere(SceneObject? effect) =>
        effect is null ? null : EffectPool.PlaceAt(effect, Object);
}
