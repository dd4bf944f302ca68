using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace LanternRoad.Data;

/// <summary>Cuts one connection's bytes into messages, however they were split on the way.</summary>
public sealed class FrameReader
{
    private readonly byte[] buffer = new byte[MessageFrame.LongestFrame + 1];
    private int start;
    private int end;

    /// <summary>Where to read the next bytes to. It is never empty once the whole frames have been taken.</summary>
    public Memory<byte> Room => buffer.AsMemory(end);

    /// <summary>Accepts the bytes that were read into <see cref="Room"/>.</summary>
    public void Advance(int count) => end += count;

    /// <exception cref="InvalidDataException">The next frame has an impossible length, so the stream is lost.</exception>
    public bool TryTake([NotNullWhen(true)] out string? message)
    {
        var pending = buffer.AsSpan(start..end);
        if (BinaryPrimitives.TryReadInt16LittleEndian(pending, out short length))
        {
            if (length < MessageFrame.HeaderSize)
                throw new InvalidDataException($"A frame can't be {length} bytes long.");

            if (length <= pending.Length)
            {
                message = Encoding.UTF8.GetString(pending[MessageFrame.HeaderSize..length]);
                start += length;
                return true;
            }
        }

        pending.CopyTo(buffer);
        (start, end, message) = (0, pending.Length, null);
        return false;
    }
}
