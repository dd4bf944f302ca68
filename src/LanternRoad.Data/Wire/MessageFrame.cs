using System.Buffers.Binary;
using System.Text;

namespace LanternRoad.Data;

/// <summary>
/// A message on the wire, in either direction: two little-endian bytes of length, which count themselves, and then the
/// fields in UTF-8 with a tab between them.
/// </summary>
public static class MessageFrame
{
    public const int HeaderSize = 2;
    public const int LongestFrame = short.MaxValue;
    public const char Separator = '\t';

    /// <summary>Null when the message is too long for a frame.</summary>
    public static byte[]? Encode(params ReadOnlySpan<string> fields)
    {
        string text = string.Join(Separator, fields);
        int length = HeaderSize + Encoding.UTF8.GetByteCount(text);
        if (length > LongestFrame)
            return null;

        byte[] frame = new byte[length];
        BinaryPrimitives.WriteInt16LittleEndian(frame, (short)length);
        Encoding.UTF8.GetBytes(text, frame.AsSpan(HeaderSize));
        return frame;
    }
}
