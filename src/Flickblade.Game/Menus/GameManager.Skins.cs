using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;

namespace Flickblade.Game.Menus;

/// <summary>Accessory skins: the random one a fight's end may grant, and the one a rewarded video opens.</summary>
public partial class GameManager
{
    /// <summary>One fight end in this many grants a skin draw.</summary>
    private const int SkinChance = 10;

    /// <summary>The draw out of <see cref="SkinChance"/> that grants one.</summary>
    private const int SkinLuckyDraw = 1;

    /// <summary>The skin bits that can be won at random: 1 up to <see cref="SkinBitsEnd"/> excluded.</summary>
    public const int FirstWinnableSkin = 1;

    public const int SkinBitsEnd = 27;

    /// <summary>The skin bit a padlock works on when its side shows no accessory.</summary>
    public const int NoShownSkin = 1;

    /// <summary>Where the won-skin banner shows in survival, in its parent's space.</summary>
    public static readonly Vector2 SkinBannerPlace = new(-150.24f, -116.44f);

    /// <summary>Seconds of game time the won-skin banner stays up in survival.</summary>
    public const float SkinBannerSeconds = 2f;

    /// <summary>The won-skin banner's object.</summary>
    public const string SkinBannerObject = "SkinSuccess";

    /// <summary>The won-skin sound plays at the source's own volume, unscaled.</summary>
    private const float FullVolume = 1f;

    /// <summary>With chance 1 in 10 draws one of the skin bits 1..26 and, when it is not owned yet, grants it with sound and banner.</summary>
    public void AddSkinRandom()
    {
        if (Random.Range(0, SkinChance) != SkinLuckyDraw)
            return;
        var skin = Random.Range(FirstWinnableSkin, SkinBitsEnd);
        if (!GrantSkin(skin))
            return;
        SkinWinAffiche = Find(SkinBannerObject);
        if (Find(FightNames.SoundEffect)?.Get<AudioSource>() is not { } effects)
            return;
        source = effects;
        source.PlayOneShot(successSound, FullVolume);
        if (!Survival || SkinWinAffiche is null)
            return;
        SkinWinAffiche.LocalPosition = SkinBannerPlace;
        CallLater(desactivateSkin, SkinBannerSeconds);
    }

    /// <summary>Takes the survival banner down again, in the fight scene only.</summary>
    public void desactivateSkin()
    {
        Log.Debug("SkinnSuccess");
        if (!Survival || Scene.Name != MenuNames.FightScene)
            return;
        if (Find(SkinBannerObject)?.Get<SpriteView>() is { } banner)
            banner.Enabled = false;
    }

    /// <summary>A rewarded video has paid: on the set-up screen it opens the padlocked skin, in a fight it revives the bars.</summary>
    public void VideoWatches()
    {
        if (Scene.Name == MenuNames.SetUpScene)
        {
            RewardUnlockSkin();
            return;
        }
        foreach (var bar in Scene.FindAll<HealthPower>(includeInactive: true))
            bar.RewardDisplay = true;
    }

    /// <summary>Opens the skin shown on the side of the last padlock touched, on both sides at once.</summary>
    public void RewardUnlockSkin()
    {
        Log.Debug("VERROU");
        var skin = ShownSkin(BlueVerrou);
        if (!GrantSkin(skin, "Skin déverrouillé"))
            return;
        foreach (var mark in Scene.FindAll<SkinBleu>(includeInactive: false))
            if (mark.UnlockNum == skin)
                mark.Accessible = true;
        foreach (var mark in Scene.FindAll<SkinRouge>(includeInactive: false))
            if (mark.UnlockNum == skin)
                mark.Accessible = true;
    }

    /// <summary>
    /// Stores the mask with the skin's bit added and reads it back, so a mask held only in memory is stored
    /// with it; false when the bit was already owned.
    /// </summary>
    private bool GrantSkin(int skin, string granted = "New SKIN")
    {
        var bit = 1 << skin;
        if ((SkinNumber & bit) != 0)
        {
            Log.Debug("SKIN déja possédé");
            return false;
        }
        Log.Debug(granted);
        Store.SetInt(Keys.Skins, SkinNumber + bit);
        SkinNumber = Store.GetInt(Keys.Skins, Keys.SkinsDefault);
        return true;
    }
}
