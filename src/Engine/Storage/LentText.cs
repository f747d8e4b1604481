using System.Buffers;
using System.Text;

namespace Tabbivo.Engine;

/// <summary>
/// A text file's characters in arrays lent from the shared pool, as a text reader would read them, so that reading a
/// file again and again, as a picture is read at every size it is drawn at, leaves nothing behind.
/// </summary>
readonly struct LentText : IDisposable
{
    readonly byte[] bytes;
    readonly char[] chars;
    readonly int count;

    LentText(byte[] bytes, char[] chars, int count) => (this.bytes, this.chars, this.count) = (bytes, chars, count);

    public ReadOnlyMemory<char> Chars => chars.AsMemory(0, count);

    /// <exception cref="IOException">It cannot be read.</exception>
    public static LentText Of(string path)
    {
        using var handle = File.OpenHandle(path);
        var length = checked((int)RandomAccess.GetLength(handle));
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        var read = 0;
        while (read < length)
        {
            var more = RandomAccess.Read(handle, bytes.AsSpan(read, length - read), read);
            if (more == 0) break;
            read += more;
        }

        var content = bytes.AsSpan(0, read);
        var encoding = Encoding.UTF8;
        foreach (var marked in (ReadOnlySpan<Encoding>)[Encoding.UTF8, Encoding.Unicode, Encoding.BigEndianUnicode])
        {
            if (!content.StartsWith(marked.Preamble)) continue;
            encoding = marked;
            content = content[marked.Preamble.Length..];
            break;
        }

        var chars = ArrayPool<char>.Shared.Rent(encoding.GetCharCount(content));
        return new(bytes, chars, encoding.GetChars(content, chars));
    }

    /// <summary>The file's text, in a string of its own.</summary>
    public static string Copied(string path)
    {
        using var text = Of(path);
        return text.Chars.ToString();
    }

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(bytes);
        ArrayPool<char>.Shared.Return(chars);
    }
}
