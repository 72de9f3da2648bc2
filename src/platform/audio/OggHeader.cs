using System.Buffers.Binary;

namespace Brinotak.Platform;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last page without decoding any of it.</summary>
internal readonly record struct OggHeader(int SampleRate, int Channels, int Frames)
{
    private const int PageHeaderSize = 27;
    private const int MaxPageSize = PageHeaderSize + 255 + 255 * 255;

    // The first page holds one packet: a type byte, "vorbis", a version, the channel count and the sample rate.
    private const int Packet = PageHeaderSize + 1;
    private const int ChannelsOffset = Packet + 11;
    private const int RateOffset = Packet + 12;

    // Every page tells how many frames are finished at its end.
    private const int FramesOffset = 6;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <summary>Null when the stream is not Ogg Vorbis.</summary>
    public static OggHeader? Read(Stream stream)
    {
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        if (stream.Length < head.Length)
            return null;
        stream.ReadExactly(head);
        if (!head.StartsWith(PageMark) || !head[Packet..].StartsWith("\u0001vorbis"u8))
            return null;

        var tail = new byte[Math.Min(stream.Length, MaxPageSize)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var lastPage = tail.AsSpan(0, tail.Length - PageHeaderSize + PageMark.Length).LastIndexOf(PageMark);
        if (lastPage < 0)
            return null;

        var frames = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + FramesOffset));
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
        int channels = head[ChannelsOffset];
        return rate > 0 && channels > 0 && frames is > 0 and < int.MaxValue ? new(rate, channels, (int)frames) : null;
    }
}
