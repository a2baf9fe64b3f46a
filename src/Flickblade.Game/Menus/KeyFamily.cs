using System.Globalization;
using System.Runtime.CompilerServices;

namespace Flickblade.Game.Menus;

/// <summary>
/// A numbered family of store keys: the word followed by the member number, 1 upwards, without separator or
/// leading zeros ("Character7"). The names are made once, so a look-up by number allocates nothing.
/// </summary>
public sealed class KeyFamily
{
    /// <summary>Names by member number; entry 0 is unused.</summary>
    private readonly string[] names;

    public KeyFamily(string word, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        Word = word;
        names = new string[count + 1];
        names[0] = "";
        for (var n = 1; n <= count; n++)
            names[n] = word + n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The word that every member's name starts with, such as "Character".</summary>
    public string Word { get; }

    /// <summary>The highest member number; members run from 1 to Count.</summary>
    public int Count => names.Length - 1;

    /// <summary>The key of member <paramref name="n"/>, from 1 to <see cref="Count"/>.</summary>
    public string this[int n] => (uint)(n - 1) < (uint)Count ? names[n] : OutOfRange(n);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private string OutOfRange(int n) =>
        throw new ArgumentOutOfRangeException(
            nameof(n),
            n,
            $"The family \"{Word}\" has members 1 to {Count}."
        );

    public override string ToString() => $"{Word}1..{Word}{Count}";
}
