using Flickblade.Game.FighterDisplay;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>
/// The accessory choice's padlocks: marks the accessories the skin mask unlocks, and keeps each side's
/// padlock over its shown accessory while that one is still locked.
/// </summary>
public class SkinManager : Component
{
    /// <summary>Seconds after the start before the markers are collected and marked.</summary>
    public const float MarkAfter = 0.1f;

    /// <summary>Seconds between padlock updates, the first one included.</summary>
    public const float PadlockEvery = 0.2f;

    /// <summary>All blue markers, collected once.</summary>
    public SkinBleu[] skinB = [];

    /// <summary>All red markers, collected once; walked by the blue markers' indices.</summary>
    public SkinRouge[] skinR = [];

    /// <summary>The kept menu controller.</summary>
    public GameManager? Gmanaj;

    /// <summary>The skin mask as it was when the markers were marked.</summary>
    public int SkinMaskNumber;

    /// <summary>The highest power of two not above <see cref="SkinMaskNumber"/>; 0 until worked out.</summary>
    public int limitNumber;

    /// <summary>Index of the marker pair being marked.</summary>
    public int SkinAssetNumber;

    /// <summary>The blue padlock, "Verrou Bleu".</summary>
    public SceneObject? VerrouBleu;

    /// <summary>The red padlock, "Verrou Rouge".</summary>
    public SceneObject? VerrouRouge;

    protected override void OnStart()
    {
        Gmanaj = GameManager.Find(Scene);
        if (Gmanaj is null)
            return;
        CallLater(DataSkin, MarkAfter);
        CallRepeating(activeSkin, PadlockEvery, PadlockEvery);
    }

    /// <summary>Collects every marker and marks those whose skin bit the mask holds.</summary>
    public void DataSkin()
    {
        if (Gmanaj is null)
            return;
        SkinMaskNumber = Gmanaj.SkinNumber;
        skinB = Scene.FindAll<SkinBleu>(includeInactive: true).ToArray();
        skinR = Scene.FindAll<SkinRouge>(includeInactive: true).ToArray();
        if (SkinMaskNumber >= 1)
            limitNumber = HighestPowerOfTwo(SkinMaskNumber);
        for (var i = 0; i < skinB.Length; i++)
        {
            SkinAssetNumber = i;
            CheckAvailableSkin();
        }
    }

    /// <summary>Marks the blue and the red marker of the pair being marked when the mask holds their skin bit.</summary>
    public void CheckAvailableSkin()
    {
        if (limitNumber < 1)
            return;
        var blue = skinB[SkinAssetNumber];
        if (Owned(blue.UnlockNum))
            blue.Accessible = true;
        if (SkinAssetNumber < skinR.Length && Owned(skinR[SkinAssetNumber].UnlockNum))
            skinR[SkinAssetNumber].Accessible = true;
    }

    /// <summary>Asks for a redraw and, while a set-up screen is open, puts each padlock over a shown locked accessory.</summary>
    public void activeSkin()
    {
        if (Gmanaj is null)
            return;
        Gmanaj.ResetMenuScreen = true;
        if (!Gmanaj.CharCustomize)
            return;
        for (var i = 0; i < skinB.Length; i++)
        {
            if (Shown(skinB[i]))
                VerrouBleu?.SetActive(!skinB[i].Accessible);
            if (i < skinR.Length && Shown(skinR[i]))
                VerrouRouge?.SetActive(!skinR[i].Accessible);
        }
    }

    private bool Owned(int skin) => skin is >= 0 and < 31 && (SkinMaskNumber & (1 << skin)) != 0;

    private static bool Shown(Component marker) => marker.Get<SpriteView>() is { Enabled: true };

    private static int HighestPowerOfTwo(int mask)
    {
        var power = 1;
        while (power <= mask / 2)
            power *= 2;
        return power;
    }
}
