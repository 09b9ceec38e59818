using System.Collections;

namespace Kestrova.Engine.Core;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating (an interface's
/// enumerator would be boxed): an object's components and a transform's children are walked in
/// every hot path of the loop.
/// </summary>
public readonly struct ReadOnlyItems<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
