using System.Collections;

namespace Simmerix.Game.Presentation;

/// <summary>A fixed list of keys that reads as their texts in the current language.</summary>
internal sealed class TextList(params string[] keys) : IReadOnlyList<string>
{
    public int Count => keys.Length;

    public string this[int index] => StringConstant.Text(keys[index]);

    public IEnumerator<string> GetEnumerator() => keys.Select(key => StringConstant.Text(key)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
