/*
 * Pins the exact spelling of the names that progress is stored under. The first test reads the
 * public static fields of Keys by reflection and compares them with the lists written out here, so
 * adding, renaming or removing a key means changing both. The others check how a family turns a
 * number into a name, which numbers it refuses, that names are cached, how calendar keys take an
 * instance id, and what an empty store returns. Spelling matters because a changed name would no
 * longer find a value saved under the old one.
 */
using System.Collections.Immutable;
using System.Reflection;
using Flickblade.Game.Menus;
using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Game.Menus;

public sealed class KeysTests
{
    /// <summary>
    /// Each word is joined to the numbers 1 to 28, so "ch" stands for ch1 to ch28 and the nine
    /// words give 252 keys.
    /// </summary>
    private static readonly string[] Families =
    [
        "Character",
        "tick",
        "char",
        "tourch",
        "ch",
        "Weapontick",
        "Weapon",
        "lockCharacter",
        "lockweapon",
    ];

    /// <summary>
    /// Written out in full because these groups are shorter than 28, and two of them begin with a
    /// name that has no number.
    /// </summary>
    private static readonly string[] SmallFamilies =
    [
        "dolet",
        "dolet1",
        "dolet2",
        "dolet3",
        "dolet4",
        "Change1",
        "Change2",
        "Change3",
        "Change4",
        "Win",
        "Win1",
        "Win2",
        "Win3",
    ];

    /// <summary>
    /// Odd spellings such as "timeRemainig" and "herprress" are the stored names and have to match
    /// letter for letter.
    /// </summary>
    private static readonly string[] SingleKeys =
    [
        "desktop.windowSize",
        "Tour",
        "SinglePlayerMode",
        "twoplayer",
        "wheelRoundsWon",
        "2player",
        "Survive",
        "tourscreen",
        "FightWorld",
        "Passed",
        "Tour1",
        "Activate",
        "looser",
        "herprress",
        "storev",
        "Adopted",
        "HHscore",
        "score",
        "Hscore",
        "HighScore",
        "myscor",
        "skin",
        "ppAccept",
        "hasRated",
        "AdsStop",
        "StopAds",
        "isfreeSpin",
        "timeRemainig",
        "LastReward",
        "LastRewardTime",
        "DebugTime",
        "Talwar",
        "Eu",
        "SinglePlayerMode1",
        "Survive1",
    ];

    [Fact]
    public void The_registry_spells_every_key_once_and_no_other()
    {
        var fields = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static);
        // IsLiteral picks out const fields, whose values are read without an instance.
        var constants = fields
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();
        var families = fields
            .Where(f => f.FieldType == typeof(KeyFamily))
            .Select(f => (KeyFamily)f.GetValue(null)!)
            .ToList();
        // Numbering starts at 1 and ends at the family's own Count, so families of different sizes
        // are expanded correctly.
        var members = families
            .SelectMany(f => Enumerable.Range(1, f.Count).Select(n => f[n]))
            .ToList();

        var registry = constants.Concat(members).ToList();
        // Catches two fields that share one spelling, which would make them overwrite each other's
        // values. Ordinal comparison keeps names that differ only in case apart.
        Assert.Equal(registry.Count, registry.Distinct(StringComparer.Ordinal).Count());

        var expected = Families
            .SelectMany(word => Enumerable.Range(1, 28).Select(n => word + n))
            .Concat(SmallFamilies)
            .Concat(SingleKeys)
            .ToHashSet(StringComparer.Ordinal);
        // Both sides are sorted because reflection promises no field order. The lists come to 252
        // + 13 + 35 = 300 keys.
        Assert.Equal(
            expected.Order(StringComparer.Ordinal),
            registry.Order(StringComparer.Ordinal)
        );

        // Arrays such as ModeTabs repeat keys that exist as constants, so they stay out of the
        // count above and are checked for membership instead.
        var listed = fields
            .Where(f => f.FieldType == typeof(ImmutableArray<string>))
            .SelectMany(f => (ImmutableArray<string>)f.GetValue(null)!);
        Assert.All(listed, key => Assert.Contains(key, constants));
    }

    [Fact]
    public void A_family_member_is_the_word_and_the_number()
    {
        Assert.Equal("Character7", Keys.Character[7]);
        Assert.Equal("tick12", Keys.Tick[12]);
        // The field name and the stored word often differ: PreviewCharacter stores "char" and
        // BracketCharacter stores "tourch".
        Assert.Equal("char1", Keys.PreviewCharacter[1]);
        Assert.Equal("tourch28", Keys.BracketCharacter[28]);
        Assert.Equal("ch3", Keys.FightCharacter[3]);
        Assert.Equal("Weapontick5", Keys.WeaponTick[5]);
        Assert.Equal("Weapon10", Keys.Weapon[10]);
        Assert.Equal("lockCharacter2", Keys.CharacterUnlocked[2]);
        Assert.Equal("lockweapon1", Keys.WeaponUnlocked[1]);
        Assert.Equal("Change4", Keys.BracketVariant[4]);
        Assert.Equal(["dolet", "dolet1", "dolet2", "dolet3", "dolet4"], Keys.ModeTabs);
        Assert.Equal(["Win", "Win1", "Win2", "Win3"], Keys.WinMarks);
    }

    /// <summary>
    /// 0 and 29 are the nearest numbers on either side of the valid range.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    [InlineData(-1)]
    public void A_member_number_outside_the_family_is_refused(int n)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Keys.Character[n]);
        Assert.Contains("1 to 28", error.Message);
    }

    [Fact]
    public void A_member_name_is_made_once()
    {
        // Same compares references, so an equal string built a second time would fail.
        Assert.Same(Keys.WeaponTick[9], Keys.WeaponTick[9]);
        // A first read gets one-time set-up out of the way before allocation is measured.
        _ = Keys.Tick[1];
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Joining "tick" and a number on each read would allocate, so a difference of 0 bytes
        // shows the names come ready made.
        for (var n = 1; n <= 28; n++)
            _ = Keys.Tick[n];
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Id 0 keeps the bare key. Any other id adds an underscore and the number with its sign, so -1
    /// gives "LastReward_-1".
    /// </summary>
    [Theory]
    [InlineData(0, "LastReward", "LastRewardTime", "DebugTime")]
    [InlineData(2, "LastReward_2", "LastRewardTime_2", "DebugTime_2")]
    [InlineData(-1, "LastReward_-1", "LastRewardTime_-1", "DebugTime_-1")]
    public void A_calendar_keeps_its_keys_under_its_instance_id(
        int id,
        string day,
        string time,
        string debug
    )
    {
        Assert.Equal(day, Keys.Calendar(Keys.LastReward, id));
        Assert.Equal(time, Keys.Calendar(Keys.LastRewardTime, id));
        Assert.Equal(debug, Keys.Calendar(Keys.DebugTime, id));
    }

    [Fact]
    public void An_empty_store_reads_the_registry_defaults()
    {
        var store = ProgressStore.InMemory();

        // The default is passed in by the caller, so a missing skin key reads as 1.
        Assert.Equal(1, store.GetInt(Keys.Skins, Keys.SkinsDefault));
        for (var n = 1; n <= Keys.FamilySize; n++)
            Assert.Equal(1, store.GetInt(Keys.CharacterUnlocked[n], Keys.CharacterUnlockedDefault));
        // Without a default passed in, missing keys read as 0 or as empty text.
        Assert.Equal(0f, store.GetFloat(Keys.SurvivalRecord));
        Assert.Equal("", store.GetString(Keys.FreeSpinDue));
        Assert.Equal("", store.GetString(Keys.LastRewardTime));
        Assert.Equal(0, store.GetInt(Keys.Coins));
    }
}
