namespace Flickblade.Content.Figures;

/// <summary>One accessory a fighter can wear on its head.</summary>
/// <param name="Number">The accessory's number in the set-up choice, 0 for none.</param>
/// <param name="Name">What the accessory is called.</param>
/// <param name="Art">Its picture, or the empty text for none.</param>
/// <param name="UnlockNum">The bit of the skin mask that unlocks it.</param>
/// <param name="Tinted">The picture is drawn light so that it takes its fighter's colour.</param>
public sealed record AccessoryRow(
    int Number,
    string Name,
    string Art,
    int UnlockNum,
    bool Tinted = false
);
