using Flickblade.Content.Sounds.Effects;
using Flickblade.Content.Sounds.Music;
using Flickblade.Platform.Audio;

namespace Flickblade.Content.Sounds;

/// <summary>
/// Every sound and tune in the game, each built from its recipe the first time it is played and kept by
/// this catalogue. Look one up by property or by name.
/// </summary>
public sealed class GameSounds
{
    private readonly Dictionary<string, AudioClip> byName = new(StringComparer.Ordinal);
    private readonly List<AudioClip> all = new();
    private readonly HashSet<string> loops = new(StringComparer.Ordinal);

    public GameSounds()
    {
        SwordClash = Effect("sword-clash", CombatSounds.SwordClash);
        BladeHit = Effect("blade-hit", CombatSounds.BladeHit);
        BluntHit = Effect("blunt-hit", CombatSounds.BluntHit);
        AxeChop = Effect("axe-chop", CombatSounds.AxeChop);
        BodyThud = Effect("body-thud", CombatSounds.BodyThud);
        Whoosh = Effect("whoosh", CombatSounds.Whoosh);

        PowerJump = Effect("power-jump", PowerSounds.PowerJump);
        ShieldUp = Effect("shield-up", PowerSounds.ShieldUp);
        ShieldHit = Effect("shield-hit", PowerSounds.ShieldHit);
        WeaponReady = Effect("weapon-ready", PowerSounds.WeaponReady);
        PowerCharge = Effect("power-charge", PowerSounds.PowerCharge);
        PowerFire = Effect("power-fire", PowerSounds.PowerFire);
        Explosion = Effect("explosion", PowerSounds.Explosion);
        Gunshot = Effect("gunshot", PowerSounds.Gunshot);
        Laser = Effect("laser", PowerSounds.Laser);
        ElectricBuzz = Effect("electric-buzz", PowerSounds.ElectricBuzz);
        Portal = Effect("portal", PowerSounds.Portal);

        ButtonClick = Effect("button-click", MenuSounds.ButtonClick);
        HoverTick = Effect("hover-tick", MenuSounds.HoverTick);
        TabSwitch = Effect("tab-switch", MenuSounds.TabSwitch);
        PurchaseSuccess = Effect("purchase-success", MenuSounds.PurchaseSuccess);
        Denied = Effect("denied", MenuSounds.Denied);

        Coin = Effect("coin", RewardSounds.Coin);
        CoinShower = Effect("coin-shower", RewardSounds.CoinShower);
        WheelTick = Effect("wheel-tick", RewardSounds.WheelTick);
        PrizeFanfare = Effect("prize-fanfare", RewardSounds.PrizeFanfare);
        SkinUnlocked = Effect("skin-unlocked", RewardSounds.SkinUnlocked);

        CountdownBeep = Effect("countdown-beep", MatchSounds.CountdownBeep);
        GoBeep = Effect("go-beep", MatchSounds.GoBeep);
        FightGong = Effect("fight-gong", MatchSounds.FightGong);
        WinJingle = Effect("win-jingle", MatchSounds.WinJingle);
        LoseJingle = Effect("lose-jingle", MatchSounds.LoseJingle);

        Bounce = Effect("bounce", PowerSounds.Bounce);

        MenuTheme = Loop("menu-theme", Music.MenuTheme.Render);
        BattleMarch = Loop("battle-march", Music.BattleMarch.Render);
        BattleGallop = Loop("battle-gallop", Music.BattleGallop.Render);
    }

    // Fight
    public AudioClip SwordClash { get; }

    public AudioClip BladeHit { get; }

    public AudioClip BluntHit { get; }

    public AudioClip AxeChop { get; }

    /// <summary>A body falling to the floor.</summary>
    public AudioClip BodyThud { get; }

    /// <summary>A swing or flick through the air.</summary>
    public AudioClip Whoosh { get; }

    // Powers and weapons
    public AudioClip PowerJump { get; }

    public AudioClip ShieldUp { get; }

    /// <summary>A blow blocked by a shield.</summary>
    public AudioClip ShieldHit { get; }

    /// <summary>A weapon or power ready to use again.</summary>
    public AudioClip WeaponReady { get; }

    public AudioClip PowerCharge { get; }

    public AudioClip PowerFire { get; }

    public AudioClip Explosion { get; }

    public AudioClip Gunshot { get; }

    public AudioClip Laser { get; }

    public AudioClip ElectricBuzz { get; }

    public AudioClip Portal { get; }

    // Menus
    public AudioClip ButtonClick { get; }

    public AudioClip HoverTick { get; }

    public AudioClip TabSwitch { get; }

    public AudioClip PurchaseSuccess { get; }

    /// <summary>A purchase refused for want of coins.</summary>
    public AudioClip Denied { get; }

    // Rewards
    public AudioClip Coin { get; }

    public AudioClip CoinShower { get; }

    /// <summary>The prize wheel passing one peg.</summary>
    public AudioClip WheelTick { get; }

    /// <summary>The prize wheel stopping on a prize.</summary>
    public AudioClip PrizeFanfare { get; }

    public AudioClip SkinUnlocked { get; }

    // Match
    public AudioClip CountdownBeep { get; }

    public AudioClip GoBeep { get; }

    public AudioClip FightGong { get; }

    public AudioClip WinJingle { get; }

    public AudioClip LoseJingle { get; }

    // Music, to be played looped
    public AudioClip MenuTheme { get; }

    public AudioClip BattleMarch { get; }

    /// <summary>A figure springing off bouncy ground.</summary>
    public AudioClip Bounce { get; }

    public AudioClip BattleGallop { get; }

    /// <summary>The battle tunes, for a fight to pick from.</summary>
    public IReadOnlyList<AudioClip> BattleMusic => [BattleMarch, BattleGallop];

    /// <summary>Every clip, effects first, then music.</summary>
    public IReadOnlyList<AudioClip> All => all;

    /// <summary>
    /// Renders every clip now, several at once, so none has to be made the first time it plays; call it
    /// while the game loads, before any clip is played.
    /// </summary>
    public void RenderAll() => Parallel.ForEach(all, clip => _ = clip.Samples);

    /// <summary>The clip called <paramref name="name"/>, such as "sword-clash".</summary>
    public AudioClip Get(string name) =>
        byName.TryGetValue(name, out var clip)
            ? clip
            : throw new KeyNotFoundException(
                $"There is no sound called '{name}'. Known: {string.Join(", ", byName.Keys)}."
            );

    public bool TryGet(string name, out AudioClip clip) => byName.TryGetValue(name, out clip!);

    /// <summary>Whether the clip is music made to loop, so its end runs straight back into its start.</summary>
    public bool IsLoop(AudioClip clip) => loops.Contains(clip.Name);

    private AudioClip Effect(string name, Func<float[]> recipe)
    {
        var clip = new AudioClip(name, recipe);
        byName.Add(name, clip);
        all.Add(clip);
        return clip;
    }

    private AudioClip Loop(string name, Func<float[]> recipe)
    {
        var clip = Effect(name, recipe);
        loops.Add(name);
        return clip;
    }
}
