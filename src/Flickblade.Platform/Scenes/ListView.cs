using System.Collections;

namespace Flickblade.Platform.Scenes;

/// <summary>
/// A read-only view of a list whose walk makes nothing: a plain <c>foreach</c> over it uses the list's
/// own enumerator, where walking it as an interface would box one on every walk.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
