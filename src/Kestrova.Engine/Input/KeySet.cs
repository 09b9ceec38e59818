/*
 * Packs the held keys of a frame into four 64-bit words, so a set is a small immutable value that
 * copies and compares without allocating. Of and IsDown must split a key's number in the same way:
 * the upper bits pick the word, the low six the bit.
 */
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.Input;

/// <summary>The keys held down in one frame: a 256-bit set (every <see cref="Keys"/> value is below 256).</summary>
public readonly struct KeySet : IEquatable<KeySet>
{
    private readonly ulong _bits0, _bits1, _bits2, _bits3;

    private KeySet(ulong bits0, ulong bits1, ulong bits2, ulong bits3) =>
        (_bits0, _bits1, _bits2, _bits3) = (bits0, bits1, bits2, bits3);

    public static KeySet None => default;

    public static KeySet Of(params ReadOnlySpan<Keys> down)
    {
        Span<ulong> bits = stackalloc ulong[4];
        foreach (var key in down)
        {
            var index = (int)key;
            // Key 65 sets bit 1 of word 1 (65 >> 6 is 1, 65 & 63 is 1). Numbers outside the range
            // are dropped, and a repeated key changes nothing.
            if (index is >= 0 and < 256) bits[index >> 6] |= 1UL << (index & 63);
        }
        return new KeySet(bits[0], bits[1], bits[2], bits[3]);
    }

    public bool IsDown(Keys key)
    {
        var index = (int)key;
        // Without this check, a number of 256 or more would fall into the last word.
        if (index is < 0 or >= 256) return false;
        var word = (index >> 6) switch { 0 => _bits0, 1 => _bits1, 2 => _bits2, _ => _bits3 };
        return (word & (1UL << (index & 63))) != 0;
    }

    public bool Equals(KeySet other) =>
        _bits0 == other._bits0 && _bits1 == other._bits1 && _bits2 == other._bits2 && _bits3 == other._bits3;

    public override bool Equals(object? obj) => obj is KeySet other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_bits0, _bits1, _bits2, _bits3);

    public static bool operator ==(KeySet left, KeySet right) => left.Equals(right);
    public static bool operator !=(KeySet left, KeySet right) => !left.Equals(right);
}
