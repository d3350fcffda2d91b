/*
 * Converts between WAV bytes and an AudioClip. Reading finds the format and data chunks by their
 * ids, wherever they stand after the 12-byte file header, checks the format, then turns the
 * samples into floats. Writing lays out one fixed 44-byte header followed by 16-bit samples, so a
 * float clip loses precision on the way.
 */
using System.Buffers.Binary;

namespace Wayhold.Engine.Audio;

/// <summary>Reads mono and stereo WAV files of 16-bit or float samples, and writes 16-bit ones.</summary>
public static class WavFile
{
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a supported kind.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        var data = FindChunk(file, "data"u8);
        // A missing chunk comes back empty, so it fails here too. The length check also keeps the
        // format reads below within their span.
        if (format.Length < FormatSize || data.IsEmpty)
            throw new InvalidDataException($"'{name}' is cut short or holds no sound.");

        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (channels is not (1 or 2) || sampleRate <= 0
            || (encoding, bits) is not ((IntegerEncoding, 16) or (FloatEncoding, 32)))
        {
            throw new InvalidDataException($"'{name}' must hold mono or stereo samples, 16-bit or float.");
        }

        // Whole samples only: bytes left over at the end are dropped.
        var samples = new float[data.Length / (bits / 8)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Dividing by 32767 brings -32768 out just below -1; Write clamps it, so it returns as
            // -32767.
            samples[i] = encoding == FloatEncoding
                ? BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..])
                : BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / (float)short.MaxValue;
        }

        return AudioClip.FromSamples(name, samples, channels, sampleRate);
    }

    public static byte[] Write(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);

        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 bytes of header and the samples.
        writer.Write(4 + ChunkHeaderSize + FormatSize + ChunkHeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        // An int constant, so it fills the four bytes of the size field; the casts below write
        // two-byte fields.
        writer.Write(FormatSize);
        writer.Write((short)IntegerEncoding);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.Samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));

        return file.ToArray();
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[12..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            var body = rest[ChunkHeaderSize..];
            // A chunk that claims more bytes than remain ends the search, so a truncated data
            // chunk counts as missing.
            if (size < 0 || size > body.Length)
                break;
            if (rest.StartsWith(id))
                return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}
