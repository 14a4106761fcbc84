/*
 * Encodes a mail as an array of seven elements, with WriteElements and ReadElement sharing one
 * field order. It is the MessagePack codec that GeneratedResolver registers, distinct from the
 * class of the same name in Vyk.Formatters, which decodes a JSON reply.
 */
using Vyk;

namespace MessagePack.Formatters.Vyk.Models;

public sealed class MailBoxItemFormatter() : PositionalFormatter<MailBoxItem>(7)
{
    protected override MailBoxItem CreateDefault() => new();

    protected override void WriteElements(
        ref MessagePackWriter writer,
        MailBoxItem record,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(record.id);
        writer.Write(record.title);
        writer.Write(record.body);
        // The enum travels as its number, so renumbering MailContentType changes the meaning of
        // encoded mails.
        writer.Write((int)record.type);
        writer.Write(record.reward);
        writer.Write(record.link);
        writer.Write(record.createdAt);
    }

    protected override void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref MailBoxItem record,
        MessagePackSerializerOptions options
    )
    {
        // csharpier-ignore
        switch (index)
        {
            case 0: record.id = ReadText(ref reader); break;
            case 1: record.title = ReadText(ref reader); break;
            case 2: record.body = ReadText(ref reader); break;
            // The cast also accepts a number that has no named member.
            case 3: record.type = (MailContentType)reader.ReadInt32(); break;
            case 4: record.reward = ReadText(ref reader); break;
            case 5: record.link = ReadText(ref reader); break;
            case 6: record.createdAt = reader.ReadInt64(); break;
        }
    }
}
