/*
 * Mixes sixteen words of state into a 32-bit number on each call and writes two of them back, so a
 * result depends on the seed and the calls before it.
 */
namespace Quorvel.Framework;

/// <summary>The WELL512 random generator, on sixteen 32-bit words.</summary>
public sealed class Well512(Func<uint> seedWord)
{
    private const int WordCount = 16;

    private readonly uint[] state = [.. Enumerable.Range(0, WordCount).Select(_ => seedWord())];
    private uint index;

    public uint Next()
    {
        var a = state[index];
        var c = state[(index + 13) % WordCount];
        var b = a ^ c ^ (a << 16) ^ (c << 15);
        c = state[(index + 9) % WordCount];
        c ^= c >> 11;
        a = state[index] = b ^ c;

        // Steps back one word, wrapping from 0 to 15.
        index = (index + 15) % WordCount;
        var e = state[index];
        var d = a ^ ((a << 5) & 0xDA442D20);
        return state[index] = e ^ b ^ d ^ (e << 2) ^ (b << 18) ^ (c << 28);
    }
}
