using System.Buffers;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private readonly ArrayBufferWriter<byte> sendBuffer = new();
    private int framesInBuffer;

    /// <summary>
    /// Sends a command at the end of the frame. False means that it was dropped, and will not be sent later; if that is
    /// because the link is down, the player is asked to reconnect.
    /// </summary>
    public static bool Write(params ReadOnlySpan<string> fields) => Instance.WriteLine(fields);

    public bool WriteLine(params ReadOnlySpan<string> fields)
    {
        if (!established)
        {
            if (!retryConnect && !isMissVersion)
                OnSendWhileDown();

            return false;
        }

        if (MessageFrame.Encode(fields) is not { } frame)
        {
            Log.Error($"A \"{fields[0].Split(MessageFrame.Separator)[0]}\" message is too long to send.");
            return false;
        }

        sendBuffer.Write(frame);
        framesInBuffer++;
        HideReconnectPopups();
        return true;
    }

    public string CvtComma(IEnumerable<int> numbers) => CommaList.Join(numbers);

    private void Flush()
    {
        if (framesInBuffer > 0)
            socketConnection?.Send(sendBuffer.WrittenSpan, framesInBuffer);

        ClearSendBuffer();
    }

    private void ClearSendBuffer()
    {
        sendBuffer.ResetWrittenCount();
        framesInBuffer = 0;
    }
}
