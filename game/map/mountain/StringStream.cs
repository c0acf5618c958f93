/*
 * Wraps a string in the smallest NRBF stream that holds it, and unwraps it again. Write emits
 * header, string record and end record in the order the format demands; Read leaves the parsing to
 * NrbfDecoder.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Brazzle.Game;

/// <summary>An MS-NRBF object stream whose only object is one string.</summary>
internal static class StringStream
{
    private const int RootId = 1, NoHeader = -1, MajorVersion = 1, MinorVersion = 0;

    public static byte[] Write(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (var field in (ReadOnlySpan<int>)[RootId, NoHeader, MajorVersion, MinorVersion]) writer.Write(field);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        // The string's object id has to match the root id in the header, which is how a decoder
        // finds the stream's object.
        writer.Write(RootId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Whatever follows the stream's end record is ignored.</summary>
    public static string Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        // A valid stream with any other root object is refused with an exception, not read as
        // empty text.
        return NrbfDecoder.Decode(stream) is PrimitiveTypeRecord<string> record
            ? record.Value
            : throw new SerializationException("The stream's object is not a string.");
    }
}
