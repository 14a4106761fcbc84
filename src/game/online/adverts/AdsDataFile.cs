using System.Text.Json;

namespace Quillonmoor.Online;

/// <summary>The bytes of the counters file: an MS-NRBF stream whose one object is the collection's JSON text.</summary>
public static class AdsDataFile
{
    public const string Name = "ads_data.dat";

    const byte MessageEnd = 11;

    /// <summary>The stream header (root 1, header -1, version 1.0), and the opening of string object 1.</summary>
    static ReadOnlySpan<byte> Preamble => [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    public static byte[] Encode(AdsDataCollection counters)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Preamble);
        writer.Write(StateJson.Write(counters));
        writer.Write(MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Reads that one shape and no other. Bytes after its end are ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static AdsDataCollection Decode(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            if (!Preamble.SequenceEqual(reader.ReadBytes(Preamble.Length)))
                throw new FormatException("It does not hold one text.");
            var counters = StateJson.Parse<AdsDataCollection>(reader.ReadString());
            if (reader.ReadByte() != MessageEnd || counters.adsCollection.Any(record => record is null))
                throw new FormatException("A record is missing.");
            return counters;
        }
        catch (Exception exception) when (exception is IOException or FormatException or JsonException)
        {
            throw new InvalidDataException($"{Name} is malformed: {exception.Message}", exception);
        }
    }
}
