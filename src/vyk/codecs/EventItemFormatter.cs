/*
 * Encodes an event as a two-element array, name then parameters, within the frame of
 * PositionalFormatter. The parameter list goes through the resolver in options, which must
 * therefore know the type List<Parameter>.
 */
using MessagePack;
using Vyk.Models;

namespace Vyk;

public sealed class EventItemFormatter() : PositionalFormatter<EventItem>(2)
{
    protected override EventItem CreateDefault() => new(null, null);

    protected override void WriteElements(
        ref MessagePackWriter writer,
        EventItem record,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(record.eventName);
        MessagePackSerializer.Serialize(ref writer, record.parameters, options);
    }

    protected override void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref EventItem record,
        MessagePackSerializerOptions options
    )
    {
        // ReadString, unlike ReadText, keeps a nil name null. The base passes only 0 or 1 here.
        if (index == 0)
            record.eventName = reader.ReadString();
        else
            record.parameters = MessagePackSerializer.Deserialize<List<Parameter>?>(ref reader, options);
    }
}
