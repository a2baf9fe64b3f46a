using System.Numerics;
using Flickblade.Platform.Audio;

namespace Flickblade.Game.Menus;

/// <summary>The random skin that a fight's end may grant.</summary>
public partial class GameManager
{
    /// <summary>One fight end in this many grants a skin draw.</summary>
    private const int SkinChance = 10;

    /// <summary>Skin bits that can be won, 1 up to this one excluded.</summary>
    private const int SkinBitsEnd = 27;

    /// <summary>Where the won-skin banner shows in survival, in its parent's space.</summary>
    private static readonly Vector2 SkinBannerPlace = new(-150.24f, -116.44f);

    /// <summary>Seconds the won-skin banner stays up in survival.</summary>
    private const float SkinBannerSeconds = 2f;

    /// <summary>The object whose sound source plays the effects.</summary>
    public const string SoundEffectObject = "SoundEffect";

    /// <summary>With chance 1 in 10, grants a random skin that is not owned yet.</summary>
    public void AddSkinRandom()
    {
        if (Random.Range(0, SkinChance) != 0)
            return;
        var bit = Random.Range(1, SkinBitsEnd);
        var mask = Store.GetInt(Keys.Skins, Keys.SkinsDefault);
        if ((mask & (1 << bit)) != 0)
        {
            Log.Debug($"skin {bit} already owned");
            return;
        }
        SkinNumber = mask | (1 << bit);
        Store.SetInt(Keys.Skins, SkinNumber);
        Find(SoundEffectObject)?.Get<AudioSource>()?.PlayOneShot(successSound, Volume);
        if (Survival && SkinWinAffiche is not null)
        {
            SkinWinAffiche.LocalPosition = SkinBannerPlace;
            CallLater(desactivateSkin, SkinBannerSeconds);
        }
    }

    /// <summary>Hides the won-skin banner.</summary>
    public void desactivateSkin() => SkinWinAffiche?.SetActive(false);
}
