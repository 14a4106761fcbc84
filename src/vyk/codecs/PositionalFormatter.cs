using MessagePack;
using MessagePack.Formatters;

namespace Vyk;

/// <summary>
/// The frame of every MessagePack record: nil, or an array whose elements stand at fixed positions. A shorter array
/// leaves the remaining fields at their defaults and a longer one is read as far as it is known, so either side
/// may add fields first.
/// </summary>
public abstract class PositionalFormatter<T>(int elementCount) : IMessagePackFormatter<T?>
    where T : class
{
    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(elementCount);
        WriteElements(ref writer, value, options);
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var record = CreateDefault();
        int count = reader.ReadArrayHeader();
        for (int index = 0; index < count; index++)
        {
            if (index < elementCount)
                ReadElement(ref reader, index, ref record, options);
            else
                reader.Skip();
        }
        reader.Depth--;
        return record;
    }

    protected abstract T CreateDefault();

    protected abstract void WriteElements(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);

    protected abstract void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref T record,
        MessagePackSerializerOptions options
    );

    protected static string ReadText(ref MessagePackReader reader) => reader.ReadString() ?? "";
}
