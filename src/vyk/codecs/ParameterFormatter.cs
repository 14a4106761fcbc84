/*
 * Encodes a parameter as name then value, both text; nil reads as an empty string.
 */
using MessagePack;
using Vyk.Models;

namespace Vyk;

public sealed class ParameterFormatter() : PositionalFormatter<Parameter>(2)
{
    protected override Parameter CreateDefault() => new("", "");

    protected override void WriteElements(
        ref MessagePackWriter writer,
        Parameter record,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(record.name);
        writer.Write(record.value);
    }

    protected override void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref Parameter record,
        MessagePackSerializerOptions options
    )
    {
        string text = ReadText(ref reader);
        // Each element builds a new Parameter that keeps the other half: ("", "") becomes
        // ("level", "") and then ("level", "3").
        record = index == 0 ? new Parameter(text, record.value) : new Parameter(record.name, text);
    }
}
