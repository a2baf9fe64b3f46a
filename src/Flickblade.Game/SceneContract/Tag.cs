namespace Flickblade.Game.SceneContract;

/// <summary>The tags the scenes give their objects and the rules compare against.</summary>
public static class Tag
{
    /// <summary>A weapon's solid parts: what a hit on them does is the weapon-on-weapon rule.</summary>
    public const string Weapon = "arme";

    /// <summary>The arena's floors and platforms: feet stand and jumps reset on them.</summary>
    public const string Ground = "sol";

    /// <summary>Ground that springs a figure up: bouncy pads and ink bars.</summary>
    public const string Bouncy = "rebond";

    /// <summary>A figure's head.</summary>
    public const string Head = "tete";

    /// <summary>A figure's thighs, shins and arms.</summary>
    public const string Limb = "membre";

    /// <summary>Fighter 2's upper torso, the weak point.</summary>
    public const string WeakPoint = "pointfaible";

    /// <summary>Fighter 1's upper torso: a weak point that fighter 1's own rules tell apart.</summary>
    public const string LeftTorso = "Ch1";

    /// <summary>The on-screen sticks, hidden when the fight ends.</summary>
    public const string Joystick = "joyst";

    /// <summary>What survival clears away between levels.</summary>
    public const string Erase = "efface";

    /// <summary>The camera that the scene draws through.</summary>
    public const string MainCamera = Flickblade.Platform.Drawing.Camera.MainTag;
}
