using Flickblade.Game.Menus;
using Flickblade.Platform.Storage;

namespace Flickblade.Game.Services;

/// <summary>
/// Brings what a progress file holds back within what the game can show and pay, once at launch: a file
/// edited by hand, or left by a fault, may hold a number of the right type that no play could reach. Every
/// screen then reads a sane value, no sum overflows, and nothing is bought for a balance below nothing.
/// Values the game can reach are left exactly as they are.
/// </summary>
public static class StoredProgress
{
    /// <summary>The highest survival level kept; far past the last level that changes anything.</summary>
    public const int MostSurvivalLevel = 999_999;

    /// <summary>The best survival record kept, in the record's own units.</summary>
    public const float MostSurvivalRecord = 1_000_000f;

    /// <summary>The bits of the skin mask that skins use (0 for the free pieces, 1 to 26 for the others).</summary>
    private const int SkinBits = (1 << 27) - 1;

    /// <summary>Mends the store's values in place; says nothing when there was nothing to mend.</summary>
    public static void Mend(IProgressStore store)
    {
        // Winnings already stop at the largest whole number; a balance below nothing is the fault to mend.
        Clamp(store, Keys.Coins, 0, int.MaxValue);
        Clamp(store, Keys.Score, 0, int.MaxValue);
        Clamp(store, Keys.SurvivalLevel, 0, MostSurvivalLevel);
        if (store.HasKey(Keys.SurvivalRecord))
        {
            var record = store.GetFloat(Keys.SurvivalRecord);
            var sane = Math.Clamp(record, 0f, MostSurvivalRecord);
            if (sane != record)
                store.SetFloat(Keys.SurvivalRecord, sane);
        }
        if (store.HasKey(Keys.Skins))
        {
            // The free pieces are always open, whatever else the mask says.
            var mask = store.GetInt(Keys.Skins, Keys.SkinsDefault);
            var sane = (mask & SkinBits) | Keys.SkinsDefault;
            if (sane != mask)
                store.SetInt(Keys.Skins, sane);
        }
    }

    private static void Clamp(IProgressStore store, string key, int least, int most)
    {
        if (!store.HasKey(key))
            return;
        var value = store.GetInt(key, least);
        var sane = Math.Clamp(value, least, most);
        if (sane != value)
            store.SetInt(key, sane);
    }
}
