using System.Buffers.Binary;
using System.Text;

namespace Wayhold.Engine.UI;

/// <summary>Reads the big-endian numbers and finds the tables of a TrueType file.</summary>
internal sealed class FontFile(byte[] bytes)
{
    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));

    /// <summary>Follows the 16-bit link stored in a field of the structure that begins at an offset.</summary>
    public int Follow(int structure, int field) => structure + UInt16(structure + field);

    public int Table(string tag)
    {
        for (var index = 0; index < UInt16(4); index++)
        {
            var record = 12 + index * 16;
            if (Encoding.ASCII.GetString(bytes, record, 4) == tag)
                return Int32(record + 8);
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }
}
